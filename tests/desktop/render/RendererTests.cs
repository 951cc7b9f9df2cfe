/*
 * Draws small scenes with the real renderer and checks the colour of single pixels, mostly the
 * middle one. The constructor sets a white floor under a camera looking down on a blue background;
 * each test adds to that scene or alters it and calls Middle, which draws a new frame each time.
 * Expected colours are worked out by hand from the layers that cover the pixel.
 */
using Bathhouse.Desktop;
using static Bathhouse.Tests.TopView;

namespace Bathhouse.Tests;

/// <summary>A white floor seen from straight above by the real renderer.</summary>
public sealed class RendererTests : EmptyRun
{
    readonly Camera camera;
    readonly MeshRenderer floor;

    public RendererTests()
    {
        camera = LookingDown(new() { Background = Blue });
        floor = Square(4, Color.White, height: 0);
    }

    [Theory]
    [InlineData(Quality.Software)]
    [InlineData(Quality.Card)]
    public void Kept_shadows_follow_their_casters_and_the_camera(Quality quality)
    {
        using var studio = new Studio(quality);
        // The unshaded brightness, which the later readings are held against.
        var sunlit = Middle(studio).R;

        // It stands toward the sun from the middle, which it shades without hiding.
        var roof = Square(1.5f, Red, height: 3);
        roof.CastsShadow = true;
        // For each unit of height the sun stands 0.35 in x and 0.75 in z to the negative side, so
        // 3 units make 1.05 and 2.25. The roof, 1.5 wide, then ends at x = -0.3 and leaves the
        // middle in view.
        roof.Object.Position += new Vector3(-1.05f, 0, -2.25f);
        Assert.True(Middle(studio).R < sunlit - 40);

        // Roof, floor and camera move together, so the middle must stay shaded; a shadow left at
        // the old place would light it.
        foreach (var thing in new[] { roof.Object, floor.Object, camera.Object })
            thing.Position += new Vector3(500, 0, 0);
        Assert.True(Middle(studio).R < sunlit - 40);

        // Moves the shadow by 3, far more than the roof's half width of 0.75, so the middle is in
        // full sun again.
        roof.Object.Position += new Vector3(3, 0, 0);
        Assert.Equal(sunlit, Middle(studio).R);
    }

    [Fact]
    public void Layers_extra_passes_light_maps_and_a_full_screen_pass_all_show()
    {
        using var studio = new Studio(Quality.Software);
        var baked = new PixelTexture(1, 1);
        baked.Pixels[0] = new(200, 100, 0);
        LightMaps.All.Add(baked);
        floor.LightMapIndex = 0;
        Assert.Equal(new(200, 100, 0), Middle(studio));

        // A second material draws the mesh once more on top: 0.8 of (200, 100, 0) plus 0.2 of
        // blue's 255 gives (160, 80, 51).
        floor.Materials.Add(new("Highlight", Shading.Translucent) { Color = Blue.WithAlpha(0.2f) });
        Assert.Equal(new(160, 80, 51), Middle(studio));

        // The camera no longer sees the floor's layer, so only the blue background is left.
        floor.Object.Layer = 3;
        camera.SeenLayers = ~(1 << 3);
        Assert.Equal(new(0, 0, 255), Middle(studio));

        // Pure blue weighs 0.114 in grey: 0.114 × 255 is about 29.
        camera.FullScreenPass = Material.Grey;
        Assert.Equal(new(29, 29, 29), Middle(studio));
    }

    [Fact]
    public void A_templates_light_map_and_a_cameras_pass_component_reach_the_picture()
    {
        using var studio = new Studio(Quality.Software);
        var baked = new PixelTexture(2, 1);
        (baked.Pixels[0], baked.Pixels[1]) = (new(0, 200, 0), new(200, 100, 50));
        // Takes index 0 of the shared list, so the template's own index 0 must be resolved to its
        // own map and not to this one.
        LightMaps.All.Add(new PixelTexture(1, 1));
        // A scale of 0 and an offset of (0.75, 0.5) send the whole floor to the centre of the
        // right pixel, which spans 0.5 to 1.
        var middleOfRightPixel = new Vector4(0, 0, 0.75f, 0.5f);
        floor.Object.Add(
            new TemplateLightmapData { m_Lightmaps = [baked], m_RendererInfo = [new(floor, 0, middleOfRightPixel)] }
        );
        Assert.Equal(new(200, 100, 50), Middle(studio));

        // The red tint multiplies the picture, so only the 200 of its red channel remains.
        var pass = camera.Object.Add(new PostProcessingTest { matPP = new("Tint", Shading.Unlit) { Color = Red } });
        Assert.Equal(new(200, 0, 0), Middle(studio));
        pass.Enabled = false;
        Assert.Equal(new(200, 100, 50), Middle(studio));
    }

    [Fact]
    public void A_greyed_picture_loses_its_colour_and_gets_it_back()
    {
        using var studio = new Studio(Quality.Software);
        var picture = new UiRect("Canvas")
            .Add<Canvas>()
            .Frame.AddRect("Red")
            .Stretch()
            .Add(new Picture { Color = Red });
        // Pure red weighs 0.299 in grey: 0.299 × 255 is about 76.
        picture.setGray(true);
        Assert.Equal(new(76, 76, 76), Middle(studio));
        picture.setGray(false);
        Assert.Equal(new(255, 0, 0), Middle(studio));
    }

    [Fact]
    public void A_cameras_target_shows_upright_in_the_interface_with_a_clear_background()
    {
        using var studio = new Studio(Quality.Card);
        var target = CameraTexture.Borrow(Width, Height);
        var model = Square(4, Red, height: 1);
        model.Materials[0] = Material.Unlit;
        model.Object.Position += new Vector3(0, 0, 3);
        model.Object.Layer = 1;
        LookingDown(new() { Target = target, SeenLayers = 1 << 1 });
        // The main camera draws only its blue background, so any red must come through the target.
        camera.SeenLayers = 0;
        new UiRect("Canvas").Add<Canvas>().Frame.AddRect("View").Stretch().Add(new TextureView { Texture = target });

        var picture = studio.Renderer.Photograph(Width, Height);

        // The model lies off centre, toward positive z: row 48 must be red and row 144 blue. An
        // upside-down target would swap them, and an opaque background would hide the blue.
        Assert.Equal(new(255, 0, 0), picture.Pixels[Height / 4 * Width + Width / 2]);
        Assert.Equal(new(0, 0, 255), picture.Pixels[Height * 3 / 4 * Width + Width / 2]);
    }

    /// <summary>
    /// A larger size takes in more of the world, so the same square covers fewer pixels.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(12, true)]
    public void A_mesh_gives_way_to_its_distant_one_only_where_it_shows_small(float orthographicSize, bool isFar)
    {
        using var studio = new Studio(Quality.Software);
        var model = Square(4, Red, height: 1);
        model.Materials[0] = Material.Unlit;
        // Blue against the near mesh's red, so the stronger channel tells which one was drawn.
        model.Distant = Model.Draw(m => m.Tile(4, 4, Blue));
        camera.OrthographicSize = orthographicSize;

        var middle = Middle(studio);

        Assert.Equal(isFar, middle.B > middle.R);
    }

    /// <summary>
    /// Rows follow one another in the array: row 96 of 108 pixels plus column 54 is index 10422.
    /// </summary>
    static PackedColor Middle(Studio studio) =>
        studio.Renderer.Photograph(Width, Height).Pixels[Height / 2 * Width + Width / 2];
}
