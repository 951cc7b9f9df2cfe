/*
 * Checks the models, poses, animations and portraits of people by measuring the generated meshes
 * and pixels. Everyone supplies the looks whose size is checked, while the pose tests freeze one
 * guest in a clip and measure the result. The animation tests look states up by the hashes and
 * clips that the code uses. The portrait test draws two plain balls, so that the expected pixels
 * can be worked out by hand.
 */
namespace Bathhouse.Tests;

public sealed class PeopleTests : EmptyRun
{
    /// <summary>
    /// A customer look counts three times: as it is, in towelling and in the starry robe. The index
    /// is passed on because the robes take it as well.
    /// </summary>
    static IEnumerable<Look> Everyone =>
        CustomerLooks
            .All.SelectMany((look, i) => (Look[])[look, Robes.Towelling(look, i), Robes.Starry(look, i)])
            .Concat(WorkerLooks.All);

    /// <summary>
    /// GetValue(null) works only on static fields, so the prefix must not match an instance field.
    /// </summary>
    static IEnumerable<T> Constants<T>(string prefix) =>
        typeof(ConstHandler)
            .GetFields()
            .Where(field => field.Name.StartsWith(prefix))
            .Select(field => (T)field.GetValue(null)!);

    [Fact]
    public void Every_state_and_effect_that_the_game_names_exists()
    {
        var controller = Assets.Require<AnimationController>("Animation/" + ConstHandler.ResName_CustomerController);
        // Only constants that have a state are counted. One that loses its state lowers the count,
        // and a new one with a state raises it, so the number must be kept in step.
        Assert.Equal(19, Constants<int>("Anim_").Count(hash => controller.State(hash) is not null));
        Assert.Equal(
            11,
            Constants<string>("ResName_Eff_")
                .Count(name => Assets.Load<Template>("Prefab/PrefabItem/" + name) is not null)
        );
    }

    [Fact]
    public void Every_figure_is_of_a_person_s_height_and_cheap_to_draw() =>
        Assert.All(
            Everyone.Select(Figure.MeshOf),
            mesh =>
            {
                Assert.InRange(mesh.Bounds.Min.Y, -0.02f, 0.02f);
                Assert.InRange(mesh.Bounds.Max.Y, 2.2f, 2.95f);
                // Three indices make a triangle, so this caps a figure at 1450 triangles.
                Assert.InRange(mesh.Indices.Length / 3, 1, 1450);
            }
        );

    [Fact]
    public void Guests_rest_on_the_furniture_and_not_in_it()
    {
        var guest = Robes.Towelling(CustomerLooks.All[3], 0);
        var lying = Figure.Statue(guest, Clips.LieOnBack).Bounds;
        Assert.InRange(lying.Min.Y, -0.08f, 0.02f);
        Assert.InRange(lying.Center.Z, -0.1f, 0.1f);

        foreach (var clip in (PoseClip[])[Clips.Sit, Clips.Bask, Clips.Eat, Clips.PlayGame])
        {
            // Vertices at Z 0.15 and beyond are left out, so parts of the body there may hang
            // lower than the seat.
            var overSeat = Figure.Statue(guest, clip, 0.3f).Vertices.ToArray().Where(v => v.Position.Z < 0.15f);
            Assert.InRange(overSeat.Min(v => v.Position.Y), -0.08f, 0.02f);
        }
    }

    [Fact]
    public void An_idle_variation_ends_in_the_state_that_it_varies()
    {
        var animator = People.Attendant(new SceneObject("room"), Uniform.Wash, 0).Get<Animator>()!;
        foreach (
            var (variation, idle) in (Span<(PoseClip, PoseClip)>)[(Clips.Dance, Clips.Stand), (Clips.Bask, Clips.Sit)]
        )
        {
            // Nothing asks for the idle clip: the variation must run out and hand over by itself
            // within the time played.
            animator.Play(variation.Hash);
            Play(5);
            Assert.Same(idle, animator.State);
        }
    }

    [Fact]
    public void A_portrait_shows_the_nearest_surface_upright_with_soft_edges_on_a_clear_ground()
    {
        var mesh = Model.Draw(m =>
        {
            // The small red ball is drawn first but lies nearer the viewer, so it must cover the
            // blue one by depth and not by drawing order.
            m.Ball(0.4f, new(1, 0, 0), new(0.4f, 0.4f, 2));
            m.Ball(1, new(0, 0, 1));
        });
        var pixels = Portrait.Of("balls", new(40), () => mesh, new(0, 0)).Paint(scale: 1).Pixels;

        // The model faces the viewer, so its +X is on the left.
        Assert.True(pixels[12 * 40 + 12] is { R: > 150, B: 0, A: 255 });
        // Pixels lie row by row, 40 to a row, so this is row 27, column 27: below and to the right
        // of the red ball.
        Assert.True(pixels[27 * 40 + 27] is { R: 0, B: > 150, A: 255 });
        Assert.Equal(default, pixels[0]);
        Assert.Contains(pixels, pixel => pixel.A is > 0 and < 255);
        // With colour premultiplied by alpha, no channel can exceed the alpha, even on the soft
        // edges.
        Assert.All(pixels, pixel => Assert.True(pixel.B <= pixel.A));
    }
}
