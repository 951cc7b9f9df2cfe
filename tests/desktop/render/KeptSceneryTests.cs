/*
 * Checks when the renderer may reuse its picture of still scenery and when it must draw it again.
 * The constructor lays out a small scene under a camera looking down, and each entry of ChangeBy
 * alters one thing in it. Frames then takes enough photographs for a picture to be kept and
 * reused, as hex strings that compare by value. Other tests cover a change of size, moving things
 * drawn over the kept picture, and the renderer's own report that it is steady.
 */
using System.Runtime.InteropServices;
using Bathhouse.Desktop;
using static Bathhouse.Tests.TopView;

namespace Bathhouse.Tests;

/// <summary>Still scenery seen from above, whose picture the renderer keeps while nothing that it shows changes.</summary>
public sealed class KeptSceneryTests : EmptyRun
{
    /// <summary>A first frame is drawn afresh, a second is kept and a third starts from what was kept.</summary>
    const int FramesToReuse = 3;

    /// <summary>
    /// The camera's mask leaves out only this layer, so moving a thing here takes it out of sight
    /// without disabling it.
    /// </summary>
    const int HiddenLayer = 3;

    readonly Camera camera;
    readonly MeshRenderer roof;
    readonly MeshRenderer post;

    public KeptSceneryTests()
    {
        camera = LookingDown(new() { Background = Blue, SeenLayers = ~(1 << HiddenLayer) });
        // Smaller than the view, whose background shows round it.
        Still(Square(8, Color.White, height: 0));
        // Out of sight, toward the sun from the middle, which it shades.
        roof = Still(Square(1.5f, Red, height: 12));
        // The sun stands about 0.35 in x and 0.75 in z to the negative side for each unit of
        // height: at height 12 that makes 4.2 and about 9.
        roof.Object.Position += new Vector3(-4.2f, 0, -9.04f);
        // Far out of sight, so that the scenery's bounds, and with them the sun's view, stay as they are.
        Still(Square(1, Color.White, height: 15)).Object.Position += new Vector3(-30, 0, -30);
        // The opposite corner to the square above. Together they span heights 0 to 15 and about 30
        // units each way, so moving the roof from -4.2 to -6.2 leaves the bounds alone.
        Still(Square(1, Color.White, height: 0)).Object.Position += new Vector3(30, 0, 30);
        // Stands on the floor in plain view; most of the changes below act on it.
        post = Still(Square(1, Color.White, height: 1));
        post.Object.Position += new Vector3(2, 0, 2);
    }

    /// <summary>
    /// The theory is given names rather than actions, and looks each action up by its name.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangeBy.Keys];

    /// <summary>
    /// Each action is handed the test that runs it, as the scene belongs to that instance. An
    /// action must alter the picture, or the test's NotEqual fails.
    /// </summary>
    static readonly Dictionary<string, Action<KeptSceneryTests>> ChangeBy = new()
    {
        ["a still thing moves"] = test => test.post.Object.Position += new Vector3(0.5f, 0, 0),
        ["a still thing turns"] = test => test.post.Object.LocalEuler += new Vector3(0, 30, 0),
        ["a still thing goes"] = test => test.post.Enabled = false,
        ["a still thing comes"] = _ => Still(Square(1, Red, height: 2)),
        ["a still thing changes its model"] = test => test.post.Mesh = Model.Draw(m => m.Tile(1, 1, Red)),
        ["a still thing's model is drawn anew"] = test =>
            test.post.Mesh.Set(Model.Draw(m => m.Tile(1, 1, Red)).Vertices, test.post.Mesh.Indices),
        ["a still thing changes its material"] = test =>
            test.post.Materials[0] = new("Blue", Shading.Lit) { Color = Blue },
        ["a still thing leaves the camera's layers"] = test => test.post.Object.Layer = HiddenLayer,
        ["a caster out of sight moves its shadow"] = test => test.roof.Object.Position += new Vector3(-2, 0, 0),
        ["the camera moves"] = test => test.camera.Object.Position += new Vector3(0.3f, 0, 0),
        ["the camera zooms"] = test => test.camera.OrthographicSize *= 1.2f,
        ["the camera turns"] = test => test.camera.Object.LocalEuler += new Vector3(0, 10, 0),
        ["the background changes"] = test => test.camera.Background = Red,
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_kept_picture_is_drawn_again_when(string change)
    {
        using var studio = new Studio(Quality.Software);
        // The first frame is drawn afresh and the last is reused, so their equality shows that
        // reuse alone changes nothing.
        var before = Frames(studio);
        Assert.All(before, frame => Assert.Equal(before[0], frame));

        ChangeBy[change](this);
        var after = Frames(studio);

        // The very first frame after the change must show it; a stale picture for even one frame
        // fails here.
        Assert.NotEqual(before[^1], after[0]);
        Assert.All(after, frame => Assert.Equal(after[0], frame));
    }

    [Fact]
    public void A_picture_kept_at_one_size_is_not_shown_at_another()
    {
        using var studio = new Studio(Quality.Software);
        var small = Frames(studio);
        Frames(studio, Width * 2, Height * 2);
        Assert.Equal(small[^1], Frames(studio)[0]);
        // One redraw each for the small size, the double size and the small size again: the
        // picture of the first size does not outlive the second.
        Assert.Equal(3, studio.Renderer.SceneryRedraws);
    }

    [Theory]
    [InlineData(Quality.Software)]
    [InlineData(Quality.Card)]
    public void What_moves_over_the_kept_picture_looks_as_it_would_drawn_afresh(Quality quality)
    {
        using var studio = new Studio(quality);
        // Not passed through Still, so it is drawn over the kept picture rather than into it.
        var walker = new SceneObject("Walker") { Position = new(-3, 2, 3) }.Add(
            new MeshRenderer(Model.Draw(m => m.Tile(1, 1, Red)))
        );
        Frames(studio);

        foreach (var place in new Vector3[] { new(3, 2, 3), new(0, 1, 1.5f) })
        {
            walker.Object.Position = place;
            var kept = Pixels(studio.Renderer.Photograph(Width, Height));
            Assert.Equal(Pixels(new Renderer(studio.Window.Gl, quality).Photograph(Width, Height)), kept);
        }
        // The walker's moves caused no redraw, so both compared pictures started from kept
        // scenery.
        Assert.Equal(1, studio.Renderer.SceneryRedraws);
    }

    [Fact]
    public void A_picture_is_steady_only_while_all_that_the_screen_shows_starts_from_kept_scenery()
    {
        using var studio = new Studio(Quality.Software);
        var steady = new List<bool>();
        void Shoot(int times)
        {
            for (var i = 0; i < times; i++)
            {
                studio.Renderer.Photograph(Width, Height);
                steady.Add(studio.Renderer.IsSteady);
            }
        }

        Shoot(FramesToReuse);
        post.Object.Position += new Vector3(0.5f, 0, 0);
        Shoot(FramesToReuse);
        // A second camera draws over the first from nothing kept.
        var over = LookingDown(new() { Order = 1 });
        Shoot(2);
        // Nothing is on that layer, so the second camera draws nothing over the first and the
        // picture is steady again.
        over.SeenLayers = 1 << HiddenLayer;
        Shoot(1);
        // With no camera enabled there is no kept scenery to start from, which does not count as
        // steady.
        camera.Enabled = false;
        over.Enabled = false;
        Shoot(1);

        // The shots run 3, 3, 2, 1 and 1. A scenery change costs one unsteady frame, while the
        // second camera makes both of its frames unsteady.
        Assert.Equal([false, true, true, false, true, true, false, false, true, false], steady);
    }

    /// <summary>
    /// IsStill lets the renderer keep the thing; CastsShadow is needed for the roof, which shows
    /// only by its shade.
    /// </summary>
    static MeshRenderer Still(MeshRenderer renderer)
    {
        (renderer.CastsShadow, renderer.IsStill) = (true, true);
        return renderer;
    }

    static string[] Frames(Studio studio, int width = Width, int height = Height) =>
        [.. Enumerable.Range(0, FramesToReuse).Select(_ => Pixels(studio.Renderer.Photograph(width, height)))];

    static string Pixels(PixelTexture picture) => Convert.ToHexString(MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));
}
