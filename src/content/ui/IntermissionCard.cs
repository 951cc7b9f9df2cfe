/*
 * Shows a timed card over the game and reports whether the player waited it out. Show creates the
 * card, and Build lays it out and sets the bar, countdown and close button that the rest relies
 * on. From then on OnFrame counts steps and refreshes the display through ShowProgress. Both ways
 * out, the last step and the close button, go through End, which removes the card and then calls
 * onEnd.
 */
namespace Bathhouse.Content;

/// <summary>What a desktop shows in place of a rewarded video: a short break over the game, which it shields from clicks.</summary>
public sealed class IntermissionCard : SceneComponent
{
    const int InFrontOfEverything = 1000;
    /// <summary>
    /// Has to match the texts str_intermission_saying1 to str_intermission_saying4, since Show
    /// picks a key within this count.
    /// </summary>
    public const int SayingCount = 4;
    const int BubbleCount = 9;

    static readonly Color Water = Color.Hex(0xBDE9EE);

    Slider bar = null!;
    Label countdown = null!;
    Action<bool> onEnd = null!;
    int stepsInAll;
    int stepsShown;
    /// <summary>
    /// No real countdown value is -1, so the first ShowProgress always writes the label.
    /// </summary>
    int secondsShown = -1;

    public Button CloseButton { get; private set; } = null!;

    /// <param name="seconds">How long the card stays.</param>
    /// <param name="saying">Any number; it picks the line under the picture.</param>
    /// <param name="onEnd">Told once whether the card was seen out.</param>
    public static IntermissionCard Show(double seconds, int saying, Action<bool> onEnd)
    {
        // At least one step, because ShowProgress divides by this number.
        var card = new IntermissionCard { stepsInAll = Math.Max(1, GameTime.StepsIn(seconds)), onEnd = onEnd };
        // The texts are numbered from 1: a saying of 6 gives 6 % 4 + 1 = 3.
        var root = Template.Ui("Intermission", rect => rect.Add(card).Build(saying % SayingCount + 1)).Create();
        root.SurviveSceneLoads();
        // Only possible once Build has run, as it sets bar and countdown. It fills them in before
        // the first frame is counted.
        card.ShowProgress();
        return card;
    }

    protected override void OnFrame()
    {
        // Counts before comparing, so a card of one step ends on its first frame, and the last
        // step closes the card instead of drawing a full bar.
        if (++stepsShown >= stepsInAll)
            End(seenOut: true);
        else
            ShowProgress();
    }

    void ShowProgress()
    {
        bar.Value = (float)stepsShown / stepsInAll;
        // Rounds up to whole seconds: exactly one second's steps left shows 1, and one step more
        // shows 2. The label therefore doesn't reach 0 while the card is up.
        var seconds = (stepsInAll - stepsShown + GameTime.StepsPerSecond - 1) / GameTime.StepsPerSecond;
        if (seconds != secondsShown)
            countdown.Format("str_intermission_countdown", secondsShown = seconds);
    }

    void End(bool seenOut)
    {
        // The card goes first, so whatever the callback opens or starts no longer finds it in the
        // way.
        Object.DestroyNow();
        onEnd(seenOut);
    }

    void Build(int saying)
    {
        const float Width = 900;
        Object.Add(new Canvas { SortOrder = InFrontOfEverything });
        this.Box.Group("Shade").Add(new Picture { Color = Theme.Dusk.WithAlpha(0.9f) });

        var panel = this
            .Box.Panel(Theme.Paper, 56)
            .InMiddle(Width, 1040)
            .Playing(Motions.Pop("CardIn", from: 0.7f))
            .Box;
        panel.Header(Width, "str_intermission_title", onClose: () => End(seenOut: false));
        // Found by the name that Header gives its button; a change of that name would break this
        // line.
        CloseButton = panel.Find("BtnClose")!.Get<Button>()!;

        var pool = panel.Panel(Water, 40).Centered(170, 812, 500).Box;
        // Bubbles travel from -290 to 290 in a pool 500 high, so they turn back 40 beyond its
        // edge. The largest has a radius of 38, and the clipping hides its jump from top to
        // bottom.
        pool.Add<ClipArea>();
        for (var i = 0; i < BubbleCount; i++)
            AddBubble(pool, i);
        pool.Group("Bather").InMiddle(400, 400).Icon("icon_mascot").Playing(Motions.Rock);

        panel.Text($"str_intermission_saying{saying}", Theme.HeadingSize, Theme.Ink).Centered(690, 780, 130);
        bar = panel.Bar(Theme.Mint).Centered(846, 720, 40);
        countdown = panel.Text().OneLine().Centered(902, 780, 50);
        panel.Text("str_intermission_hint", Theme.SmallSize).OneLine().Centered(956, 780, 44);
    }

    static void AddBubble(UiRect pool, int index)
    {
        // Multiples of the golden ratio scatter evenly, without a draw from the rules' random source.
        var scatter = index * 0.618f % 1;
        // The nine bubbles stand 680 / 8 = 85 apart, and the float divisor keeps the fraction.
        // Index 3 has a scatter of 0.854, hence a size of about 69 and a rise of about 2.8
        // seconds: bigger bubbles rise faster.
        var (x, size) = (float.Lerp(-340, 340, index / (BubbleCount - 1f)), float.Lerp(30, 76, scatter));
        // The sway makes two whole turns per loop, so x ends where it began. Adding scatter to t
        // starts the bubbles at different heights.
        var rise = Motions.Loop(
            "Rise",
            float.Lerp(4.2f, 2.6f, scatter),
            (bubble, t) =>
                ((UiRect)bubble).AnchorOffset = new(
                    x + 14 * MathF.Sin(t * 4 * MathF.PI + index),
                    float.Lerp(-290, 290, (t + scatter) % 1)
                )
        );
        pool.Disc(Color.White.WithAlpha(0.7f)).InMiddle(size, size).Playing(rise);
    }
}
