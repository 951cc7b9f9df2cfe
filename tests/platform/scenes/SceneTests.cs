/*
 * Checks the life of scene objects, scene loading, and the geometry of space, camera and interface
 * rectangles. The tests on hooks use Probe, which writes each hook it receives to the list shared
 * by all probes of a test, so that order across objects can be compared. Hooks, delayed
 * destruction and scene loads move on only when the test steps, while positions and sizes can be
 * read straight after a change.
 */
namespace Bathhouse.Tests;

public sealed class SceneTests : EmptyRun
{
    readonly List<string> calls = [];

    sealed class Probe(List<string> calls) : SceneComponent
    {
        /// <summary>
        /// The create hook logs this value, so a hook that ran before the template had finished
        /// would show as "create unset".
        /// </summary>
        public string Link = "unset";
        public Action? EachFrame;

        protected override void OnCreate() => calls.Add($"create {Link}");

        protected override void OnFirstFrame() => calls.Add("first");

        protected override void OnFrame()
        {
            calls.Add("frame");
            EachFrame?.Invoke();
        }

        protected override void OnAfterFrame() => calls.Add("after");

        protected override void OnDestroyed() => calls.Add("destroyed");
    }

    [Fact]
    public void Hooks_run_in_order_once_the_template_has_set_its_links()
    {
        var parent = new SceneObject("Parent");
        // While the parent is off, the new object hears nothing at all, not even that it was
        // created.
        parent.SetActive(false);
        var obj = new Template("Thing", root => root.Add(new Probe(calls)).Link = "set").Create(parent);
        Step();
        Assert.Empty(calls);

        parent.SetActive(true);
        obj.Destroy();
        // Destroy takes effect later: the object is still alive here and goes through its first
        // frame before it is destroyed.
        Assert.True(obj.IsAlive());
        Step(2);

        Assert.Equal(["create set", "first", "frame", "after", "destroyed"], calls);
        Assert.False(obj.IsAlive());
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void A_hook_that_throws_or_destroys_does_not_disturb_the_others()
    {
        var probes = Enumerable.Range(0, 3).Select(i => new SceneObject($"{i}").Add(new Probe(calls))).ToArray();
        probes[0].EachFrame = () =>
        {
            probes[1].Object.DestroyNow();
            throw new InvalidOperationException("boom");
        };
        Step();

        // The first probe logs its frame, destroys the second before its turn and then throws. The
        // third must still run, which makes two frames.
        Assert.Equal(2, calls.Count(call => call == "frame"));
        Assert.Contains("boom", Assert.Single(Host.Take(LogLevel.Error)));
    }

    [Fact]
    public void A_copy_links_into_itself()
    {
        // EachFrame is bound to Destroy of this very Part, not called here. A copy that kept the
        // link would remove the original's part instead of its own.
        var row = new Template("Row", root => root.Add(new Probe(calls)).EachFrame = root.AddChild("Part").Destroy);
        var original = row.Create();
        var copy = original.Copy(null);
        // With the original hidden, only the copy's hook runs, so whichever part disappears shows
        // where the copy's link leads.
        original.SetActive(false);
        Step();

        Assert.NotNull(original.Find("Part"));
        Assert.Null(copy.Find("Part"));
    }

    [Fact]
    public void A_single_load_waits_for_activation_and_spares_only_survivors()
    {
        Scenes.Register(new("TestRoom", () => _ = new SceneObject("Floor")));
        var (old, survivor) = (new SceneObject("Old"), new SceneObject("Survivor"));
        survivor.SurviveSceneLoads();
        var load = Scenes.LoadInBackground("TestRoom", SceneArrival.Replacing);
        load.HoldActivation = true;
        Play(2);
        // Two seconds are enough to make the load ready, but while activation is held the old
        // objects stay alive. Once it is let go, a single step completes the change.
        Assert.Equal((SceneLoad.ReadyProgress, true), (load.Progress, old.IsAlive()));

        load.HoldActivation = false;
        Step();
        Assert.Equal((true, false, true), (load.IsDone, old.IsAlive(), survivor.IsAlive()));
        Assert.Equal("TestRoom", Scenes.FindObject("Floor")!.Scene.Name);
    }

    [Fact]
    public void Space_is_left_handed_and_reparenting_keeps_the_world_place()
    {
        var parent = new SceneObject("Parent") { LocalEuler = new(0, 90, 0), LocalScale = new(2) };
        var child = parent.AddChild("Child", at: Vector3.UnitZ);
        // A quarter turn about Y takes local Z to world +X in this left-handed space, and the
        // parent's scale of 2 doubles the distance.
        AssertNear(new(2, 0, 0), child.Position);

        child.SetParent(new SceneObject("Flat") { LocalPosition = new(1, 1, 0), LocalScale = new(4, 4, 0) });
        AssertNear(new(2, 0, 0), child.Position);
        // The world scale of 2 is divided by the new parent's 4, giving 0.5. The parent's Z scale
        // is zero and cannot be divided by, so that axis must come out as 1.
        AssertNear(new(0.5f, 0.5f, 1), child.LocalScale);
        AssertNear(new(30, 200, 70), Rotations.Euler(30, 200, 70).ToEuler(), 0.01f);
        AssertNear(-Vector3.UnitY, Rotations.Euler(90, 0, 0).Turn(Vector3.UnitZ));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(40f)]
    public void A_camera_agrees_with_its_own_matrices_and_rays(float? fieldOfView)
    {
        var eye = new SceneObject("Eye")
        {
            Position = new(33, 38, 34),
            Rotation = Rotations.Facing(new(-33, -38, -34)),
        };
        var camera = eye.Add(new Camera { FieldOfView = fieldOfView });
        var point = new Vector3(1, 2, -1.5f);
        var viewport = camera.WorldToViewport(point);
        // Vectors are rows here, so the view matrix comes first in the product.
        var clip = Vector4.Transform(new Vector4(point, 1), camera.View * camera.Projection);
        var ray = camera.RayThrough(camera.WorldToScreen(point).XY());

        // Clip space runs from -1 to 1 and the viewport from 0 to 1, hence the halving and the
        // shift. Z is taken from the viewport itself, so only X and Y are compared.
        AssertNear(new(clip.X / clip.W / 2 + 0.5f, clip.Y / clip.W / 2 + 0.5f, viewport.Z), viewport);
        AssertNear(point, ray.At(Vector3.Distance(ray.Origin, point)));
    }

    [Fact]
    public void Anchored_rectangles_follow_their_parent()
    {
        var parent = new UiRect("Parent") { Size = new(400, 200) };
        var inset = parent.AddRect("Inset").Stretch(10, 20, 30, 40);
        var corner = inset.AddRect("Corner").Pin(Vector2.One, new(-5), new(10));
        // Resized after the children were laid out, so they have to follow. The inset loses 10 +
        // 30 in width and 20 + 40 in height, which gives 560 by 340.
        parent.Size = new(600, 400);

        Assert.Equal(new(560, 340), inset.Size);
        // The parent's right and top edges are at 300 and 200, the inset's at 270 and 160, and the
        // corner sits 5 further in on both.
        AssertNear(new(265, 155, 0), corner.Position);
    }
}
