using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>Draws what one camera sees: solid surfaces from near to far, then blended ones from far to near.</summary>
sealed class WorldRenderer(GL gl, TextureStore textures, Quality quality)
{
    // A figure's limbs and a tree's crown reach past the mesh at rest.
    static readonly Vector3 Reach = new(1.5f);
    static readonly Matrix4x4 RowsFromTop = Matrix4x4.CreateScale(1, -1, 1);

    /// <summary>Below this size on screen a figure's coarser mesh looks the same as its full one.</summary>
    const float DistantBelowPixels = 40;

    readonly MeshPainter painter = new(gl, textures, quality);
    readonly GpuCache<Camera, ShadowMap> shadowMaps = new(_ => new(gl));
    readonly List<MeshRenderer> casters = [];
    readonly List<Pass> solid = [];
    readonly List<Pass> blended = [];
    readonly List<Pass> chosen = [];
    readonly List<SteadyScenery.Still> stills = [];
    readonly GpuCache<Camera, KeptScenery> keptScenery = new(_ => new(gl));
    Matrix4x4 liveToClip;

    public int Triangles { get; private set; }

    /// <summary>The kept scenery that the last picture started from, or null if it started afresh.</summary>
    public KeptScenery? StartedFromKept { get; private set; }

    /// <summary>Where the last picture that started from kept scenery was drawn over it.</summary>
    public LiveTiles Live { get; } = new();

    /// <summary>How many times a camera's still scenery has been drawn into its kept picture.</summary>
    public int SceneryRedraws { get; private set; }

    /// <summary>Draws the still scenery first, as into a kept picture, but keeps nothing and reuses nothing.</summary>
    public bool DrawsAfresh { get; set; }

    public void BeginFrame()
    {
        Triangles = 0;
        painter.Sweep();
        shadowMaps.Sweep();
        keptScenery.Sweep();
    }

    public void Clear(Color color)
    {
        gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    /// <param name="background">Null to draw over what is there.</param>
    /// <returns>False if the surface was left as it was.</returns>
    public bool Draw(Camera camera, Surface surface, Color? background)
    {
        var toClip = camera.View * camera.Projection * MeshView.WidenDepth;
        if (camera.Target is not null)
            toClip *= RowsFromTop;
        StartedFromKept = null;
        ParticleEmitter.ShapeAll(camera);
        Gather(camera, new Frustum(toClip), PixelsPerUnit(camera, surface.Destination));
        var seesNothing = solid.Count + blended.Count == 0;

        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Blend);
        var toSun = SunFor(camera);
        var shadows = seesNothing || casters.Count == 0 || camera.Target is not null ? null : shadowMaps[camera];
        shadows?.Prepare(camera, toSun, casters, painter);
        var view = new MeshView(toClip, toSun, shadows);

        // Only a picture that starts from its own background can start from a kept one.
        var kept = background is not null && stills.Count > 0 ? keptScenery[camera] : null;
        var plan =
            kept is null || background is not { } color || DrawsAfresh
                ? SteadyScenery.Plan.DrawAll
                : kept.Watch.Decide(
                    new(
                        surface.Destination,
                        toClip,
                        toSun,
                        color,
                        shadows?.FromWorld ?? default,
                        shadows?.Version ?? 0
                    ),
                    stills
                );
        if (plan == SteadyScenery.Plan.Keep)
        {
            kept!.BeginDrawing(surface);
            DrawSolid(view, background, onlyStill: true);
            SceneryRedraws++;
        }
        if (plan == SteadyScenery.Plan.DrawAll)
        {
            surface.Destination.Bind(gl);
            if (seesNothing)
            {
                if (background is { } clear)
                    Clear(clear);
                return background is not null;
            }
            if (DrawsAfresh && kept is not null)
            {
                DrawSolid(view, background, onlyStill: true);
                DrawSolid(view, background: null, onlyStill: false, clearDepth: false);
                solid.Clear();
            }
            else
                DrawSolid(view, background, onlyStill: null);
        }
        else
        {
            StartedFromKept = kept;
            Live.Begin(surface.Width, surface.Height);
            liveToClip = toClip;
            kept!.CopyTo(surface);
            DrawSolid(view, background: null, onlyStill: false, clearDepth: false);
            solid.Clear();
        }

        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        // Drawn a hair nearer, so that a second material or a decal wins over the surface that it lies on.
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-0.5f, -4);
        DrawInOrder(blended, StartedFromKept is null ? null : Live);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.DepthMask(true);
        return true;
    }

    /// <param name="onlyStill">Null for every solid surface; otherwise only the still ones, or only the others.</param>
    void DrawSolid(in MeshView view, Color? background, bool? onlyStill, bool clearDepth = true)
    {
        if (background is { } color)
            Clear(color);
        if (clearDepth)
            gl.Clear(ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.CullFace);
        painter.Begin(view);
        if (onlyStill is { } still)
        {
            chosen.Clear();
            foreach (var pass in solid)
                if (pass.IsStill == still)
                    chosen.Add(pass);
            DrawInOrder(chosen, still ? null : Live);
        }
        else
            DrawInOrder(solid);
    }

    /// <summary>High behind the camera's left shoulder, so that a bath, a portrait and a board are lit alike.</summary>
    static Vector3 SunFor(Camera camera)
    {
        var right = camera.Object.Rotation.Turn(Vector3.UnitX);
        var ahead = Vector3.Cross(right, Vector3.UnitY);
        return Vector3.Normalize(0.77f * Vector3.UnitY - 0.27f * right - 0.58f * ahead);
    }

    /// <summary>Infinite for a camera with perspective, which has no one scale: it never takes a distant mesh.</summary>
    static float PixelsPerUnit(Camera camera, Destination destination) =>
        camera.FieldOfView is null ? destination.Height / (2 * camera.OrthographicSize) : float.PositiveInfinity;

    void Gather(Camera camera, in Frustum frustum, float pixelsPerUnit)
    {
        casters.Clear();
        stills.Clear();
        var forward = camera.Object.Forward;
        foreach (var renderer in MeshRenderer.Running)
        {
            if ((camera.SeenLayers >> renderer.Object.Layer & 1) == 0 || renderer.Mesh.Indices.IsEmpty)
                continue;
            if (renderer.CastsShadow && renderer.Materials.Exists(IsSolid))
                casters.Add(renderer);

            var bounds = renderer.Bounds;
            if (!frustum.MayShow(new(bounds.Min - Reach, bounds.Max + Reach)))
                continue;
            // By the far corner, so that floors and other wide things come after what stands on them and hides them.
            var centreDepth = Vector3.Dot(bounds.Center, forward);
            var farDepth = centreDepth + Vector3.Dot(bounds.Size / 2, Vector3.Abs(forward));
            var mesh =
                renderer.Distant is { } distant && MaxOf(bounds.Size) * pixelsPerUnit < DistantBelowPixels
                    ? distant
                    : renderer.Mesh;
            foreach (var material in renderer.Materials)
                if (!IsSolid(material))
                    blended.Add(new(renderer, mesh, material, -centreDepth, blended.Count));
                else if (renderer.IsStill)
                {
                    solid.Add(new(renderer, mesh, material, farDepth, solid.Count, IsStill: true));
                    stills.Add(new(renderer, mesh, mesh.Version, renderer.Object.WorldMatrix, material));
                }
                else
                    solid.Add(new(renderer, mesh, material, farDepth, solid.Count));
        }
    }

    /// <param name="live">Where to mark what is drawn, if anywhere.</param>
    void DrawInOrder(List<Pass> passes, LiveTiles? live = null)
    {
        passes.Sort();
        foreach (var pass in passes)
        {
            var marks = live;
            // A swaying thing is marked with room for its bending, which the mesh does not know of.
            if (marks is not null && pass.Material.Shading == Shading.Sway)
            {
                var bounds = pass.Mesh.Bounds;
                var give =
                    new Vector3(1, 0, 1) * MathF.Max(bounds.Max.Y - MeshProgram.SwayFrom, 0) * MeshProgram.SwayGive;
                var bent = bounds.Transformed(pass.Renderer.Object.WorldMatrix);
                marks.Mark(new Bounds(bent.Min - give, bent.Max + give), liveToClip);
                // On joints it would bend from where they put it, which that box does not follow.
                if (pass.Renderer.Joints.Count > 0)
                    marks.MarkAll();
                marks = null;
            }
            Triangles += painter.Draw(pass.Renderer, pass.Mesh, pass.Material, marks);
        }
        passes.Clear();
    }

    static float MaxOf(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));

    static bool IsSolid(Material material) => material.Shading is not (Shading.Translucent or Shading.Glass);

    /// <summary>One mesh with one material. Equal ranks keep the order in which they were met.</summary>
    readonly record struct Pass(
        MeshRenderer Renderer,
        Mesh Mesh,
        Material Material,
        float Rank,
        int Number,
        bool IsStill = false
    ) : IComparable<Pass>
    {
        public int CompareTo(Pass other) => Rank == other.Rank ? Number - other.Number : Rank.CompareTo(other.Rank);
    }
}
