/*
 * Runs small scene components on bare scene objects: frame rate display, full-screen pass,
 * particle scaler, animation events and waits, and baked light maps. Each test builds its objects,
 * advances the run with `Play` or `Step`, and looks at the scene or at a list of calls. The
 * animation tests share one controller, but each `Figure` has its own `Animator`, so figures can
 * be in different states at the same moment.
 */
namespace Bathhouse.Tests;

public sealed class SceneComponentTests : EmptyRun
{
    /// <summary>
    /// Figures begin in idle, the first state, and get to wave by "greet" or by being told to play
    /// it.
    /// </summary>
    readonly AnimationController controller = new([], [State("idle"), State("wave")])
    {
        Transitions = { [("greet", true)] = "wave" },
    };

    [Fact]
    public void The_frame_rate_shows_what_was_measured_and_goes_with_its_owner()
    {
        var owner = new SceneObject("Owner");
        owner.Add<fpsShow>();
        Play(0.6);
        Assert.Equal("60", Scenes.FindComponent<Label>()!.Text);

        // Three seconds pass with hardly a frame, so the figure must fall from 60 to between 1 and
        // 3. A display that merely assumed the normal rate would fail here.
        Host.Skip(TimeSpan.FromSeconds(3));
        Step();
        Assert.InRange(owner.Get<fpsShow>()!.fps, 1, 3);

        owner.Destroy();
        Step(2);
        Assert.Null(Scenes.FindComponent<Label>());
    }

    [Fact]
    public void The_full_screen_pass_lasts_while_its_component_runs()
    {
        var camera = new SceneObject("Eye").Add<Camera>();
        var pass = camera.Object.Add(new PostProcessingTest { matPP = Material.Unlit });
        Assert.Same(Material.Unlit, camera.FullScreenPass);
        pass.Enabled = false;
        Assert.Null(camera.FullScreenPass);
    }

    [Fact]
    public void The_particle_scaler_acts_only_when_reset_and_does_not_compound()
    {
        var outer = new SceneObject("Outer").Add(new ParticleEmitter());
        var inner = outer.Object.AddChild("Inner").Add(new ParticleEmitter());
        var scaler = outer.Object.Add(new ParticleScale { psScaleFloat = 3 });
        Step();
        // Adding the scaler and running a frame changes nothing; the scale is applied by `Reset`
        // alone.
        Assert.Equal(Vector3.One, inner.Object.WorldScale);

        scaler.Reset();
        // Both emitters get a local scale of 3. Nested, these multiply to a world scale of 9 for
        // the inner one, which is why `UsesLocalScale` has to be set as well.
        Assert.All(
            [outer, inner],
            emitter => Assert.Equal((true, new Vector3(3)), (emitter.UsesLocalScale, emitter.Object.LocalScale))
        );
    }

    [Fact]
    public void A_relay_hears_only_its_own_figure_and_its_own_clip()
    {
        var heard = new List<string>();
        var (waving, idle) = (Figure(), Figure());
        // Of the three relays only the first may fire: the second's figure stays in idle, and the
        // third names a clip that no state has.
        Relay(waving, "wave", "waving");
        Relay(idle, "wave", "idle");
        Relay(waving, "no such clip", "unknown");

        waving.Play(NameHash.Of("wave"));
        // The event time of 0.5 lies between the two checks at 0.4 and 0.6.
        Play(0.4);
        Assert.Empty(heard);
        Play(0.2);
        Assert.Equal(["waving"], heard);

        void Relay(Animator figure, string clip, string name) =>
            figure.Object.Add(
                new AnimationEventHandler
                {
                    animClipName = clip,
                    fTime = 0.5f,
                    events = () => heard.Add(name),
                }
            );
    }

    [Fact]
    public void A_wait_for_the_next_state_ends_when_that_has_played_once()
    {
        var (figure, calls) = (Figure(), 0);
        // With `isCurrent: false` the idle state does not count, however often it loops in the 3
        // seconds that follow.
        figure.OnOver(isCurrent: false, () => calls++);
        Play(3);
        figure.SetTrigger("greet");
        Play(0.9);
        Assert.Equal(0, calls);
        // Wave lasts one second and loops, so it comes round several times here. The count must
        // still stop at 1.
        Play(3);
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_wait_on_a_figure_that_is_gone_is_dropped_uncalled()
    {
        var (staying, leaving, called) = (Figure(), Figure(), new List<string>());
        staying.Play("wave", () => called.Add("staying"));
        leaving.SetBool("greet", true, () => called.Add("leaving"));
        // Destroyed before its clip can end, so its callback must not run, and no entry may stay
        // behind in `Pools` for either figure.
        leaving.Object.Destroy();
        Play(1.2);

        Assert.Equal(["staying"], called);
        Assert.Empty(AnimatorPlayCall.I.Pools);
    }

    [Fact]
    public void Each_templates_light_maps_follow_the_last_ones_and_its_still_parts_are_merged()
    {
        Vertex Corner(float x, float z) => new(new(x, 0, z), Vector3.UnitY, Color.White, Uv: new(x, z));
        var tile = new Mesh([Corner(0, 0), Corner(0, 1), Corner(1, 0)], [0, 1, 2]);
        var template = new Template(
            "Baked",
            root =>
            {
                // A tile is one unit wide and uses light map 1 of the template's two. The
                // placement holds the scale in its first two numbers and the offset in its last
                // two.
                TemplateLightmapData.RendererInfo Tile(float x, Vector4 placement) =>
                    new(
                        root.AddChild("Tile", new(x, 0, 0)).Add(new MeshRenderer(tile) { CastsShadow = true }),
                        1,
                        placement
                    );
                root.LocalPosition = new(100, 0, 0);
                root.Add(
                    new TemplateLightmapData
                    {
                        m_Lightmaps = [new PixelTexture(1, 1), new PixelTexture(1, 1)],
                        m_RendererInfo = [Tile(0, new(0.5f, 1, 0, 0)), Tile(4, new(0.5f, 1, 0.5f, 0)), default],
                    }
                );
            }
        );

        // The first copy takes light maps 0 and 1, so the second copy's maps become 2 and 3 and
        // its tiles' index 1 turns into 3.
        template.Create();
        var drawn = Assert.Single(template.Create().GetAllInTree<MeshRenderer>(), renderer => renderer.Enabled);

        Assert.Equal((4, 3), (LightMaps.All.Count, drawn.LightMapIndex));
        // The root at x = 100 with tiles at 0 and 4, each one wide, spans 100 to 105.
        Assert.Equal(new Bounds(new(100, 0, 0), new(105, 0, 1)), drawn.Bounds);
        // The corners' U values 0, 0, 1 are halved; the second tile adds 0.5, which gives 0.5,
        // 0.5, 1.
        Assert.Equal([0, 0, 0.5f, 0.5f, 0.5f, 1], drawn.Mesh.Vertices.ToArray().Select(vertex => vertex.Uv.X));
    }

    static PoseClip State(string name) => new(name, 1, (_, _) => { }) { Loops = true };

    Animator Figure() => new SceneObject("Figure").Add(new Animator { Controller = controller });
}
