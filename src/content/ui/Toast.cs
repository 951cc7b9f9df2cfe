namespace Bathhouse.Content;

/// <summary>The short message that floats up over everything, and the clip with which dialogs open.</summary>
static class Toast
{
    const float Seconds = 2.4f;
    const float Arrival = 0.1f;
    const float Departure = 0.85f;
    const int InFrontOfRewards = 2;

    public static void Register()
    {
        Screens.Full<FormTipMsg>(Build);
        Assets.Register($"Animation/{Form.ANIMCLIP_POP}", () => Motions.Pop(Form.ANIMCLIP_POP, from: 0.7f));
    }

    static void Build(FormTipMsg form)
    {
        // A canvas of its own: a dialog that complains as it opens would cover its own message.
        var front = form.Box.Group("Front");
        front.Add(new Canvas { SortOrder = InFrontOfRewards });
        var pill = front.Panel(Theme.Ink.WithAlpha(0.94f), 56).InMiddle(900, 136).Box;
        var group = pill.Add<FadeGroup>();
        pill.Icon("icon_mascot_face").At(26, 14, 104, 104);
        form.txtMsg = pill.Text(null, 38, Color.White).Stretch(146, 12, 50, 12);
        form.anim = form.Object.Add(new ClipPlayer(Motions.Once("Toast", Seconds, Show)));

        void Show(SceneObject toast, float t)
        {
            var arrived = Math.Min(t / Arrival, 1);
            var gone = Math.Max(t - Departure, 0) / (1 - Departure);
            pill.AnchorOffset = new(0, 500 + 80 * Ease.OutBack.At(arrived) + 60 * gone);
            group.Alpha = arrived - gone;
            toast.SetActive(t < 1);
        }
    }
}
