/*
 * Checks effects that alter how a label or picture is drawn, by attaching one to a canvas object
 * and then reading back the child objects, vertices or text it leaves. The constructor puts one
 * label under the canvas root, and xUnit builds the class anew per test, so a test may change the
 * label freely. Results appear only after a step, a draw or some played time, so the assertions
 * follow one of these.
 */
namespace Bathhouse.Tests;

public sealed class TextEffectTests : CanvasRun
{
    readonly Label label;

    public TextEffectTests() => label = Box(Root, 600, 300).Add(new Label { Size = 24, Text = "ao" });

    [Fact]
    public void A_link_has_an_underline_per_line_pales_while_pressed_and_is_rebuilt_for_a_new_length()
    {
        var clicks = 0;
        (label.Text, label.Align) = ("privacy\npolicy text", TextAlign.TopLeft);
        var link = label.Object.Add(new UnderLineText { ClickEvent = () => clicks++ });
        Step();
        Assert.Equal(["underline0", "underline1"], label.Object.Children.Select(line => line.Name));
        Assert.Equal(
            label.Layout.Lines.Select(line => new Vector2((int)line.Width, 2)),
            link._lines.Select(line => line.Frame.Size)
        );
        // The box is 600 by 300 around its centre, so -300 is its left edge and 150 its top. Two
        // lines of 30 down and 15 back up put the second underline at y = 105.
        AssertNear(new Vector2(-300, 150 - 2 * 30 + 15), link._lines[1].Frame.AnchorOffset);

        Press(Middle);
        Assert.Equal(0.7f, link._lines[0].Alpha);
        Release();
        Assert.Equal((1, 1), (link._lines[0].Alpha, clicks));

        // The shorter text fits on one line, so the two old underlines must give way to a single
        // one.
        label.Text = "terms";
        Step();
        Assert.Single(label.Object.Children);
    }

    // The red channel at the bottom left, top left, top right and bottom right of the first character.
    [Theory]
    [InlineData(FontGradient.GradientType.TopToDown, new[] { 0, 255, 255, 0 })]
    [InlineData(FontGradient.GradientType.DownToTop, new[] { 255, 0, 0, 255 })]
    [InlineData(FontGradient.GradientType.LeftToRight, new[] { 255, 255, 0, 0 })]
    [InlineData(FontGradient.GradientType.RightToLeft, new[] { 0, 0, 255, 255 })]
    [InlineData(FontGradient.GradientType.LeftSlope, new[] { 128, 255, 128, 0 })]
    [InlineData(FontGradient.GradientType.RightSlope, new[] { 0, 128, 255, 128 })]
    public void A_gradient_runs_its_way_across_a_square(FontGradient.GradientType direction, int[] expected)
    {
        var square = Box(Root, 100, 100).Add<Picture>();
        square.Object.Add(new FontGradient { m_GradientType = direction });
        // The square was added after the label, so its quad is the last six vertices. They form
        // two triangles: indices 0, 1, 2 and 4 are the four distinct corners, and 3 and 5 repeat
        // two of them.
        var quad = Draw().Vertices[^6..];
        Assert.Equal(expected, new int[] { quad[0].Color.R, quad[1].Color.R, quad[2].Color.R, quad[4].Color.R });
    }

    [Fact]
    public void A_gradient_starts_over_at_each_character_or_spans_the_text()
    {
        var gradient = label.Object.Add(new FontGradient { m_GradientType = FontGradient.GradientType.LeftToRight });
        // Vertex 6 is the bottom left of the second character, because a character takes six. Run
        // per character, the gradient is back at full red there; run over the whole text, it is
        // about halfway, and the range allows for unequal letter widths.
        Assert.Equal(255, Draw().Vertices[6].Color.R);
        gradient.m_Whole = FontGradient.Whole.Whole;
        Assert.InRange(Draw().Vertices[6].Color.R, 90, 170);
    }

    [Fact]
    public void The_typewriter_shows_a_character_per_interval_and_loses_nothing_when_started_over()
    {
        label.Text = "tub";
        var typewriter = label.Object.Add<TypewriterEffect>();
        typewriter.StartEffect();
        Play(0.3);
        // At 0.3 seconds only part of the word is showing. The restart must type from the full
        // text, not from that part, or the last step could never reach "tub".
        typewriter.StartEffect();
        foreach (var expected in new[] { "t", "tu", "tub" })
        {
            Play(0.22);
            Assert.Equal(expected, label.Text);
        }
        Assert.False(typewriter.isActive);
    }

    [Fact]
    public void The_radar_fans_five_triangles_in_its_own_colour()
    {
        label.Text = "";
        var chart = Box(Root, 100, 100).Add<Picture>();
        var radar = chart.Object.Add(new RadarUI { listProgress = [1, 0.5f, 0, 1, 1], scale = 2 });
        // Progress above 1 counts as 1: this corner lands at (-42.80, 13.91), the mirror image of
        // the first corner, whose progress is 1. Both are 45 from the centre, and the 0.5 corner
        // is 22.5.
        radar.SetProgress(2, 1.5f);

        var vertices = Draw().Vertices.ToArray();

        Vector2[] corners =
        [
            new(42.80f, 13.91f),
            new(0, 22.5f),
            new(-42.80f, 13.91f),
            new(-26.45f, -36.41f),
            new(26.45f, -36.41f),
        ];
        // The count covers the whole canvas, so the picture's own quad must be gone too.
        Assert.Equal(15, vertices.Length);
        Assert.All(vertices, vertex => Assert.Equal(new PackedColor(0, 0, 255), vertex.Color));
        // The outer corner is the last vertex of its triangle, hence 3 * i + 2. The corners are
        // listed unscaled and doubled here to match the radar's scale.
        for (var i = 0; i < corners.Length; i++)
            AssertNear(Middle + corners[i] * 2, vertices[3 * i + 2].Position);
    }
}
