/*
 * Takes three pictures from one test game: text and icon effects on a paper sheet, a grey screen
 * pass with a frame rate display, and two floors lit by baked maps. Take builds a subject, plays
 * the game or moves the camera, and snaps. What a subject leaves on the screen has to go before
 * the next one: the sheet is destroyed and the two camera components are switched off. BakedFloor
 * and Corner make the floors wholly in code, mesh and light map included.
 */
using Bathhouse.Content;

namespace Bathhouse.Tools;

/// <summary>The text effects and scene components that a template can carry, each at work.</summary>
static class ComponentShots
{
    const int WashRoom = 101;
    const float RowWidth = 860;
    const int LightMapSide = 64;

    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(arrange: data => data.GiveRooms(WashRoom), setup: shoot.Setup);
        var sheet = TextEffects((UiRect)FormMgr.Ins.Object);
        game.Play(1);
        shoot.Snap("text-effects");
        sheet.Destroy();

        // Both components sit on the game's own camera, so they are disabled after their picture;
        // left on, the grey pass would drain the colour from the light maps.
        var pass = game.Camera.m_camera.Object.Add(new PostProcessingTest { matPP = Material.Grey });
        var rate = pass.Object.Add<fpsShow>();
        game.Play(1);
        shoot.Snap("screen-pass-and-frame-rate");
        (pass.Enabled, rate.Enabled) = (false, false);

        // The second floor's light map comes after the first one's in the scene's list.
        var middle = game.Room(WashRoom).Object.Position + new Vector3(0, 4, 0);
        // A floor is 6 wide, so centres at -3.2 and 3.2 leave a gap of 0.4 between the two.
        BakedFloor(Theme.Amber).Create().Position = middle + new Vector3(-3.2f, 0, 0);
        BakedFloor(Theme.Mint).Create().Position = middle + new Vector3(3.2f, 0, 0);
        game.LookAt(game.Room(WashRoom));
        shoot.Snap("light-maps");
    }

    static UiRect TextEffects(UiRect canvas)
    {
        var sheet = canvas.Panel(Theme.Paper).InMiddle(980, 1500).Box;
        var link = sheet.Text("str_intermission_hint", 44, Theme.Indigo).Centered(40, 600, 190);
        link.LineSpacing = 1.5f;
        link.Object.Add<UnderLineText>();

        // StartEffect runs before Take plays its one second, so the typing has had that long when
        // the picture is taken.
        var typed = sheet.Text("str_intermission_saying1", 40).Left().Centered(250, RowWidth, 110);
        typed.Object.Add(new TypewriterEffect { charsPerSecond = 0.1f }).StartEffect();

        // The enum values serve as row and column, which needs them to count up from 0. Direction
        // 2 with reach 1 lands at x = 500, y = 610; cells of 430 by 100 on a grid of 450 by 110 do
        // not touch.
        foreach (var direction in Enum.GetValues<FontGradient.GradientType>())
        foreach (var reach in Enum.GetValues<FontGradient.Whole>())
            sheet
                .Text("str_game_title", 60)
                .At(50 + 450 * (int)reach, 390 + 110 * (int)direction, 430, 100)
                .Object.Add(
                    new FontGradient
                    {
                        OneColor = Theme.Red,
                        TwoColor = Theme.Indigo,
                        m_GradientType = direction,
                        m_Whole = reach,
                    }
                );

        sheet.Icon("icon_mascot").At(40, 1120, 280, 280);
        sheet.Icon("icon_mascot").At(330, 1120, 280, 280).setGray(true);
        sheet
            .Picture(null)
            .At(640, 1120, 280, 280)
            .Object.Add(
                new RadarUI
                {
                    listProgress = [1, 0.8f, 0.5f, 0.9f, 0.6f],
                    scale = 3,
                    mainColor = Theme.Mint,
                }
            );
        return sheet;
    }

    /// <summary>A white floor whose only light is the pool of colour that is baked into its map.</summary>
    static Template BakedFloor(Color lamp) =>
        new(
            "BakedFloor",
            root =>
            {
                var floor = new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)], [0, 1, 2, 0, 2, 3]);
                var map = new PixelTexture(LightMapSide, LightMapSide);
                for (var i = 0; i < map.Pixels.Length; i++)
                {
                    // Maps the pixel to -1..1 on both axes with the lamp at the centre. Pixel (32,
                    // 32) gives (0, 0) and the full lamp colour; pixel (0, 0) gives (-1, -1),
                    // whose length of 1.41 is cut to 1, so the corners are plain dusk.
                    var fromLamp = new Vector2(i % LightMapSide, i / LightMapSide) * 2 / LightMapSide - Vector2.One;
                    map.Pixels[i] = Color.Lerp(lamp, Theme.Dusk, Math.Min(fromLamp.Length(), 1));
                }
                var renderer = root.Add(new MeshRenderer(floor));
                root.Add(
                    new TemplateLightmapData
                    {
                        m_Lightmaps = [map],
                        m_RendererInfo = [new(renderer, 0, new(1, 1, 0, 0))],
                    }
                );
            }
        );

    /// <summary>
    /// Turns map coordinates of 0 to 1 into a floor corner from -3 to 3, so that the whole light
    /// map stretches once over the floor.
    /// </summary>
    static Vertex Corner(float u, float v) =>
        new(new(6 * u - 3, 0, 6 * v - 3), Vector3.UnitY, Color.White, Uv: new(u, v));
}
