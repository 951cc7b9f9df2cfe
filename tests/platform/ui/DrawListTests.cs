namespace Bathhouse.Tests;

public sealed class DrawListTests : CanvasRun
{
    static readonly Sprite Card = new("card", new(64), _ => { }, border: new(20));

    [Fact]
    public void Neighbours_share_a_batch_until_the_material_or_the_clip_changes()
    {
        Box(Root, 100, 100).Add<Picture>();
        Box(Root, 100, 100).Add<Picture>();
        Box(Root, 1080, 1920).Add<Picture>().Alpha = 0;
        Box(Root, 100, 100).Add<Picture>().Material = Material.Grey;
        var window = Box(Root, 200, 100).Add<ClipArea>().Frame;
        window.Add<FadeGroup>().Alpha = 0.5f;
        Box(window, 500, 500).Add<Picture>();
        Box(window, 100, 100, y: 700).Add<Picture>();

        var list = Draw();

        Assert.Equal([12, 6, 6], list.Batches.ToArray().Select(batch => batch.Count));
        Assert.Same(Material.Grey, list.Batches[1].Material);
        AssertNear(new Vector2(440, 910), list.Batches[2].Clip.Min);
        Assert.Equal(128, list.Vertices[^1].Color.A);
    }

    [Fact]
    public void A_slider_shortens_its_sliced_bar_and_keeps_both_ends()
    {
        var bar = Box(Root, 400, 60).Add(new Picture { Sprite = Card });
        var slider = Root.Add(
            new Slider
            {
                Bar = bar,
                MaxValue = 8,
                Value = 2,
            }
        );
        var columns = Draw().Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position.X)).Distinct().Order();
        Assert.Equal([340, 360, 420, 440], columns);

        slider.Value = 99;
        slider.MaxValue = 5;
        Assert.Equal((5, 1), (slider.Value, bar.Fill));
    }

    [Theory]
    [InlineData(FillDirection.Rightward, 0.3f)]
    [InlineData(FillDirection.Upward, 0.6f)]
    [InlineData(FillDirection.Clockwise, 0.375f)]
    public void A_filled_picture_covers_that_share_of_its_rectangle(FillDirection direction, float fill)
    {
        Box(Root, 100, 100).Add(new Picture { FillDirection = direction, Fill = fill });
        var area = Draw()
            .Vertices.ToArray()
            .Chunk(3)
            .Sum(t => MathF.Abs(Vector2.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position)) / 2);
        Assert.Equal(10_000 * fill, area, 1f);
    }

    [Theory]
    [InlineData(0.47f)]
    [InlineData(1.5f)]
    public void Glyphs_lie_texel_for_pixel_at_any_density(float density)
    {
        Box(Root, 400, 100, x: 0.3f, y: 0.7f).Add<Label>().Text = "A浴";
        var list = Draw(density);
        var atlasSide = list.Batches[0].Texture!.Width;
        Assert.Equal(12, list.Vertices.Length);
        foreach (var quad in list.Vertices.ToArray().Chunk(6))
        {
            AssertNear(Vector2.Round(quad[0].Position * density), quad[0].Position * density);
            AssertNear(
                Vector2.Abs(quad[2].Uv - quad[0].Uv) * atlasSide,
                (quad[2].Position - quad[0].Position) * density
            );
        }
    }

    [Fact]
    public void The_atlas_grows_when_one_frame_needs_more_glyphs_than_it_holds()
    {
        var text = string.Concat(Enumerable.Range(0x4E10, 60).Select(char.ConvertFromUtf32));
        Box(Root, 1080, 1920).Add(new Label { Size = 100, Text = text });
        Assert.Equal(60 * 6, Draw(pixelsPerUnit: 2).Vertices.Length);
    }

    [Fact]
    public void A_scene_label_is_drawn_where_the_camera_sees_it()
    {
        new SceneObject("Camera") { Position = new(0, 0, -10) }.Add<Camera>();
        new SceneObject("Sign") { Position = new(1, 2, 0) }.Add(new SceneLabel { Text = "8", Size = 0.5f });
        var quad = Draw().Vertices;
        AssertNear(Middle + new Vector2(192, 384), (quad[0].Position + quad[2].Position) / 2, within: 6);
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var content = Box(Box(Root, 600, 600), 600, 2000);
        content.Parent!.Add(new ScrollView { Content = content });
        content.Add<GridLayout>();
        Box(content, 1, 1).Add(new Picture { Sprite = Card });
        Box(content, 1, 1).Add(new Label { Text = "<color=#FF7624>Hot</color> 浴", OutlineWidth = 3 });
        var list = Draw();
        Press(Middle);

        long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++)
            {
                MoveBy(0, 5);
                list.Build(1);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        AllocatedByFrames();
        Assert.Equal(0, AllocatedByFrames());
    }
}
