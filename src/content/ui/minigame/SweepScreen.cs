/*
 * Builds the playing screen of the sweep-up mini-game and hands its parts to FormGame, which runs
 * them. Build works from back to front, so the order of its calls is the drawing order: frost,
 * clock dial, warning, then the counters, skills and flying effects. Dial gives the clock's plate,
 * its warning plate and its text the same place. Frost, Warning, the flake and the star start
 * hidden, and their clips are set up here, ready for the form to show them.
 */
namespace Bathhouse.Content;

/// <summary>The mini-game's screen: clock, scores and combo above the tub, and the two skills below it.</summary>
static class SweepScreen
{
    const float TopHeight = 290;
    const float BottomHeight = 240;
    static readonly Color Ice = Color.Hex(0xBDEBFF);

    public static void Register() => Screens.Full<FormGame>(Build);

    static void Build(FormGame form)
    {
        var screen = form.Box;
        // Made first so that the frost lies behind the dial and the counters and does not veil
        // them.
        form.go_effFreezeMask = Frost(screen);
        form.mObjFreeze = screen.Group("Freeze");
        var dial = Dial(screen.Panel(Color.White, 64).Box);
        // The dark inset leaves a white rim of 6 units. The warning's plain white dial, made after
        // it, covers it, while the clock's text, made later still, stays on top of both.
        dial.Panel(Theme.Ink, 58).Stretch(6, 6, 6, 6);
        form.go_Warning = Warning(screen);

        var top = screen.Group("Top").At(0, 0, Screen.Width, TopHeight);
        Clock(form, Dial(top.Group("Clock")));
        (form.transDiamondsIcon, form.mTxt_CurScoreValue) = Tally(
            top.Group("Score").At(36, 44, 300, 112),
            "icon_Diamond",
            "str_sweep_score"
        );
        (_, form.mTxt_MaxScoreValue) = Tally(top.Group("Best").At(744, 44, 300, 112), "icon_trophy", "str_sweep_best");
        Combo(form, top.Group("Combo").Centered(186, 720, 76));
        form.txt_AddValue = top.Caption();

        // At counts down from the top, so the panel's top is the screen height less its own
        // height.
        var bottom = screen.Group("Bottom").At(0, Screen.Height - BottomHeight, Screen.Width, BottomHeight);
        form.mBottomPanel = bottom;
        // Index 0 is the hint and index 1 the freeze. Each button also carries its own eGameSkill,
        // so keep type, icon and text together when changing the order.
        form.mSkillBtn =
        [
            Skill(
                bottom.Group("BtnHint").At(150, 48, 360, 150),
                eGameSkill.gameTip,
                "icon_reward_bulb",
                "str_sweep_hint"
            ),
            Skill(
                bottom.Group("BtnFreeze").At(570, 48, 360, 150),
                eGameSkill.frozen,
                "icon_reward_frozen",
                "str_sweep_freeze"
            ),
        ];

        // InMiddle counts upwards, so -470 puts the stars' starting point below the middle of the
        // screen.
        form.mObjFlyStar = Template.Ui("Star", Star).Create(screen.Group("Stars").InMiddle(0, 0, y: -470));
        form.mObjFlyStar.SetActive(false);
        var flake = screen.Group("Flake").InMiddle(260, 260).Hidden();
        // The icon turns inside the flake, not the flake itself, so the form can move the flake
        // without disturbing the spin. One loop is a whole clockwise turn and therefore repeats
        // without a jump.
        flake
            .Icon("icon_reward_frozen")
            .Playing(Motions.Loop("Whirl", 1.5f, (obj, t) => obj.LocalEuler = new(0, 0, -360 * t)));
        form.go_effFreezeFly = flake;
    }

    /// <summary>
    /// The one place that fixes the clock's position: 36 from the top, 340 by 128. Frost's ice
    /// plate is measured against it.
    /// </summary>
    static UiRect Dial(UiRect part) => part.Centered(36, 340, 128);

    /// <summary>A red pulse round the screen, and a white dial on which the clock's red figures read.</summary>
    static UiRect Warning(UiRect screen)
    {
        var warning = screen.Group("Warning").Hidden();
        var glow = warning.Image("edge_glow", Theme.Red);
        // The glow swings between 0.85 at the ends of the loop and 0.25 halfway; the cosine ends
        // where it began, so the pulse has no break.
        warning.Play(Motions.Loop("Warning", 1, (_, t) => glow.Alpha = 0.55f + 0.3f * MathF.Cos(MathF.Tau * t)));
        Dial(warning.Panel(Color.White, 64).Box);
        return warning;
    }

    static void Clock(FormGame form, UiRect clock)
    {
        form.transTimeIcon = clock.Icon("icon_time").At(22, 22, 84, 84).Object;
        form.mTxtGameCountDown = clock.Text(null, 70).OneLine().Stretch(112, 0, 24);
    }

    /// <summary>
    /// Returns the icon's object along with the value label; the score keeps both, the best score
    /// just the label.
    /// </summary>
    static (SceneObject Icon, Label Value) Tally(UiRect tally, string icon, string key)
    {
        tally.Card();
        tally.Text(key, Theme.SmallSize).OneLine().Left().At(112, 8, 170, 36);
        return (tally.Icon(icon).At(22, 14, 76, 76).Object, tally.Heading().Left().At(112, 40, 170, 56));
    }

    static void Combo(FormGame form, UiRect combo)
    {
        combo.Panel(Theme.Smoke, 38);
        combo.Text("str_sweep_combo", Theme.BodySize, Color.White).OneLine().At(24, 0, 150, 76);
        // The bar ends at 184 + 410 = 594, leaving 10 units before the multiplier's text.
        form.mComboProgress = combo.Bar(Theme.Amber, Theme.Dusk).At(184, 18, 410, 40);
        form.mTxtComboProp = combo.Text(null, Theme.HeadingSize, Theme.Amber).OneLine().At(604, 0, 96, 76);
    }

    static skillBtn Skill(UiRect rect, eGameSkill type, string icon, string key)
    {
        var skill = rect.Add(new skillBtn { skillType = type });
        var ground = rect.Add(new Picture { Sprite = Shapes.UiSprite(Face.Indigo.Sprite) });
        skill.btn = rect.Clickable(skill.OnClickSkill);
        // Ties the look of the ground picture to the button's state, so it needs the button made
        // just before.
        rect.Add(new GreyWhileOff(skill.btn, ground));
        // Icon and text are grouped so that mObjSkill switches them as one, while the lock stays
        // outside and can show without them.
        var face = rect.Group("Skill");
        face.Icon(icon).At(26, 20, 100, 100);
        face.FaceText(Face.Indigo, key).Stretch(136, Buttons.Lip, 28);
        skill.mObjSkill = face;
        skill.mObjLock = rect.Icon("icon_lock").InMiddle(80, 80).Object;
        // Shares its centre with the icon, (76, 70), and reaches 6 units past it on each side. The
        // clockwise fill lets a part of the disc stand for the time left or gone.
        skill.img_Mask = rect.Disc(Theme.Dusk.WithAlpha(0.7f)).At(20, 14, 112, 112);
        skill.img_Mask.FillDirection = FillDirection.Clockwise;

        // Pinned to the top right corner and pushed outwards by 16 and 20, so the badge overhangs
        // the button.
        var count = rect.Panel(Color.White, 34).Box.Pin(Vector2.One, new(16, 20), new(76, 68));
        count.Panel(Theme.Green, 29).Stretch(5, 5, 5, 5);
        skill.mTxtSkillCount = count.Text(null, 38, Color.White).OneLine().Stretch(8, 0, 8);
        return skill;
    }

    static UiRect Frost(UiRect screen)
    {
        var frost = screen.Group("Frost").Hidden();
        // One fade group covers the tint, glow, rim and snow, so the clip brings them in together
        // over 0.3 seconds.
        var veil = frost.Add<FadeGroup>();
        frost.Play(Motions.Once("Frost", 0.3f, (_, t) => veil.Alpha = t));
        frost.Picture(null, Ice.WithAlpha(0.12f));
        frost.Image("edge_glow", Ice);
        // Reaches 12 units past the clock's dial on every side (364 against 340 wide, 152 against
        // 128 high), which leaves an icy rim visible behind it. Change it together with Dial.
        frost.Panel(Ice, 76).Centered(24, 364, 152);
        frost
            .Group("Snow")
            .Add(
                new UiParticles(
                    new Spray(ParticleShapes.Sparkle, 36, 3)
                    {
                        Loops = true,
                        Scatter = new(540, 960, 0),
                        Velocity = new(0, -70, 0),
                        Weave = 20,
                        Size = (22, 12),
                        Spin = 90,
                    }
                )
            );
        return frost;
    }

    /// <summary>Springs out of the plate, and swells as it merges with its counter.</summary>
    static void Star(UiRect star)
    {
        const float Seconds = 0.4f;
        const float Swollen = 1.9f;
        var picture = star.Add(new Picture { CatchesPointer = false });
        star.Add(
            new ClipPlayer(
                Motions.Once(FormGame.StarAppearClip, Seconds, Appear),
                Arrival(FormGame.ScoreArrivalClip),
                Arrival(FormGame.TimeArrivalClip)
            )
        );

        void Appear(SceneObject _, float t)
        {
            // Stars leave a tenth of a second apart, so the moment of leaving fans them out.
            var launch = GameTime.Seconds - t * Seconds;
            // Subtracting the time already played gives the same launch moment in every frame, so
            // a star keeps its direction. A start 0.1 seconds later turns the sine by 1.1 radians,
            // about 63 degrees, and x stays within 170 either way.
            var spread = new Vector2(170 * (float)Math.Sin(launch * 11), 190);
            star.AnchorOffset = spread * Ease.OutCubic.At(t);
            // OutBack overshoots before it settles, so the star swells past 1.9 and ends at 1.9.
            star.LocalScale = new(Swollen * Ease.OutBack.At(t));
            // The arrival clips end at alpha 0; without this a star used again would stay
            // invisible.
            picture.Alpha = 1;
        }

        // Both arrivals look the same and differ in name, by which the form can tell them apart.
        // In 0.2 seconds the scale goes from 1 to 2.4 while the star fades out.
        ObjectClip Arrival(string name) =>
            Motions.Once(
                name,
                Seconds / 2,
                (_, t) =>
                {
                    star.LocalScale = new(float.Lerp(1, Swollen + 0.5f, t));
                    picture.Alpha = 1 - t;
                }
            );
    }
}
