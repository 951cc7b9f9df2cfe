/*
 * Animates rewards towards their counters and applies them on arrival, not at launch. MatchSuc
 * staggers calls to doStarFly, whose star appears, flies, plays an arrival clip and ends in
 * CountStar, where score or time is added and the end of the game is checked. FreezeFly does the
 * same for the freeze, with a single object instead of the pool.
 */
namespace Bathhouse;

// What flies to the counters: the stars of a pair, and the freeze.
public sealed partial class FormGame
{
    public const string StarAppearClip = "match3DDiamond";
    public const string ScoreArrivalClip = "FormGameDiamond";
    public const string TimeArrivalClip = "FormGameTime";

    const float StarInterval = 0.1f;
    const float StarFlightSeconds = 0.4f;

    /// <summary>Each step of a combo takes this share off its window, so the tenth has none.</summary>
    const double ComboShrink = 0.1;
    const float FreezeStartScale = 0.2f;
    const float FreezeGrowSeconds = 0.2f;
    const float FreezeFlightSeconds = 0.8f;
    static readonly (string Sprite, Vector2 Size) ScoreStar = ("ui_dasaochu_end_1", new(58, 44));
    static readonly (string Sprite, Vector2 Size) TimeStar = ("ui_dasaochu_game_15", new(70, 70));

    public SceneObject mObjFlyStar = null!;
    public SceneObject transDiamondsIcon = null!;
    public SceneObject transTimeIcon = null!;
    public SceneObjectPool mFlyStarPool = null!;
    public SceneObject go_effFreezeFly = null!;
    public SceneObject go_effFreezeMask = null!;

    /// <summary>A star has been launched since the last refresh.</summary>
    public bool bFlyDiamonding;

    /// <summary>A pair was made: launches its stars and raises the combo.</summary>
    public void MatchSuc(int value, bool bScore)
    {
        // Once the clock has run out with stars already launched, another pair brings neither
        // stars nor combo.
        if (bFlyDiamonding && Data.mGameEndCountDown <= 0)
            return;
        // A value of 3 launches stars at 0, 0.1 and 0.2 seconds; the first plays no score sound.
        foreach (var k in Enumerable.Range(0, value))
            this.After(
                k * StarInterval,
                () =>
                {
                    if (bScore && k > 0)
                        GameSoundMgr.Ins.PlaySound(SoundId.ScoreStar);
                    doStarFly(bScore);
                }
            );

        Data.mComboRate++;
        // The rate is raised first, so a pair made at rate 1 leaves a window of 0.8 of
        // comboLastTime. Beyond rate 10 the product is negative and the ComboLast setter holds it
        // at 0.
        Data.ComboLast = (float)(Tuning.comboLastTime * (1 - ComboShrink * Data.mComboRate));
        mComboProgress.MaxValue = Data.ComboLast;
        Dirty(true);
    }

    public void doStarFly(bool bScore)
    {
        bFlyDiamonding = true;
        if (bOver)
            return;
        var star = (UiRect)mFlyStarPool.GetPool();
        var look = bScore ? ScoreStar : TimeStar;
        // Score and time stars share one pool, so picture and size must be set on each use.
        star.Get<Picture>()!.ShowIcon(look.Sprite);
        star.Size = look.Size;
        var player = star.Get<ClipPlayer>()!;
        player.Play(StarAppearClip);
        var clipSeconds = player.DefaultClip!.Length;
        this.After(clipSeconds, Fly);

        void Fly()
        {
            var target = bScore ? transDiamondsIcon : transTimeIcon;
            star.ScaleTo(target.LocalScale, StarFlightSeconds);
            star.MoveTo(target.Position, StarFlightSeconds).WhenDone(Arrive);
        }

        void Arrive()
        {
            player.Play(bScore ? ScoreArrivalClip : TimeArrivalClip);
            // The star is counted after half the default clip's length, measured from its arrival.
            this.After(clipSeconds / 2, () => CountStar(star, bScore));
        }
    }

    public void FreezeFly()
    {
        var flake = go_effFreezeFly;
        // The one flake is reused, so running tweens are stopped and its place and scale reset
        // before it flies again.
        Tween.StopAll(flake);
        flake.ResetLocalPos();
        flake.LocalScale = new(FreezeStartScale);
        flake.SetActive(true);
        new TweenSequence(flake)
            .Then(flake.ScaleTo(1, FreezeGrowSeconds))
            .Then(flake.MoveTo(mTxtGameCountDown.Object.Position, FreezeFlightSeconds))
            .WhenDone(() =>
            {
                flake.SetActive(false);
                go_effFreezeMask.SetActive(true);
                // The freeze countdown starts only here, so the clock is not held during the
                // flight.
                Data.mFreezeCountDown = Tuning.frozenTimes[1];
            });
    }

    void CountStar(SceneObject star, bool bScore)
    {
        // Recycled even when the game is over, so the pool gets its star back though nothing is
        // counted.
        mFlyStarPool.Recycle(star);
        if (!bOver && bScore)
        {
            Data.nCurScore += Tuning.addBase[0];
            mTxt_CurScoreValue.Text = ToolsMgr.CountToKorM(Data.nCurScore);
        }
        else if (!bOver)
            Data.mGameEndCountDown += Tuning.addBase[1];
        // Checked after the star is counted: a time star can lift the clock above zero and keep
        // the game going, while a score star landing at zero ends it.
        if (Data.mGameEndCountDown <= 0)
            EndGame();
        Dirty(true);
    }
}
