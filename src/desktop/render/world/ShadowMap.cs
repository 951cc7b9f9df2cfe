using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>
/// The depth of the standing scenery as the sun sees it, over a square somewhat larger than one camera's view.
/// It is kept until a caster changes or the view leaves the square.
/// </summary>
sealed class ShadowMap : IDisposable
{
    public const int Unit = 1;

    const int Resolution = 2048;
    const float SmallestSide = 48;
    const float SpareRoom = 1.3f;
    const float LargestWaste = 2;

    static readonly Matrix4x4 ClipToTexture =
        Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(0.5f, 0.5f, 0.5f);

    readonly GL gl;
    readonly GlTexture depth;
    readonly uint framebuffer;
    Rect square;
    int drawnCasters;

    public ShadowMap(GL gl)
    {
        this.gl = gl;
        depth = new(gl, Resolution, Resolution, InternalFormat.DepthComponent16);
        depth.Set(TextureParameterName.TextureCompareMode, GLEnum.CompareRefToTexture);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, depth.Handle, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 FromWorld { get; private set; }

    public float TexelSize => square.Width / Resolution;

    /// <summary>Counts the times that the map was drawn, so that a picture made with it knows when it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>Brings the map up to date and binds it to its texture unit. No destination is bound afterwards.</summary>
    public void Prepare(Camera camera, Vector3 toSun, List<MeshRenderer> casters, MeshPainter painter)
    {
        var sunView = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, Vector3.UnitY);
        var scenery = casters[0].Bounds;
        var state = new HashCode();
        state.Add(toSun);
        foreach (var caster in casters)
        {
            var bounds = caster.Bounds;
            scenery = scenery.Including(bounds.Min).Including(bounds.Max);
            state.Add(HashCode.Combine(caster.Mesh, caster.Mesh.Version, bounds));
        }

        var needed = Needed(camera, scenery, sunView);
        var side = MathF.Max(SmallestSide, MathF.Max(needed.Width, needed.Height) * SpareRoom);
        var fits = square.Contains(needed.Min) && square.Contains(needed.Max) && square.Width <= side * LargestWaste;
        if (!fits)
            square = SquareAround(needed.Center, side);
        var castersNow = state.ToHashCode();
        if (!fits || castersNow != drawnCasters)
            Draw(sunView, scenery.Transformed(sunView), casters, painter);
        drawnCasters = castersNow;

        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        depth.Bind();
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        depth.Dispose();
    }

    /// <summary>What the sun sees of the space in view, between the scenery's foot and its top.</summary>
    static Rect Needed(Camera camera, Bounds scenery, Matrix4x4 sunView)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var ray = camera.RayThrough(new Bounds(Vector3.Zero, new(Screen.Size, 0)).Corner(i).XY());
            var drop = (i < 4 ? scenery.Min.Y : scenery.Max.Y) - ray.Origin.Y;
            var distance = ray.Direction.Y < 0 ? Math.Clamp(drop / ray.Direction.Y, 0, camera.Far) : camera.Far;
            var seen = Vector3.Transform(ray.At(distance), sunView).XY();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }
        return new(min, max);
    }

    // Sides come in steps and corners lie on whole texels, so shadows do not shimmer when the square moves.
    static Rect SquareAround(Vector2 centre, float leastSide)
    {
        const float SideStep = 16;
        var side = MathF.Ceiling(leastSide / SideStep) * SideStep;
        var texel = side / Resolution;
        var corner = Vector2.Round(centre / texel) * texel - new Vector2(side / 2);
        return new(corner, corner + new Vector2(side));
    }

    void Draw(Matrix4x4 sunView, Bounds scenery, List<MeshRenderer> casters, MeshPainter painter)
    {
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            square.Min.X,
            square.Max.X,
            square.Min.Y,
            square.Max.Y,
            scenery.Min.Z - 1,
            scenery.Max.Z + 1
        );
        var toClip = sunView * projection * MeshView.WidenDepth;
        Version++;
        var frustum = new Frustum(toClip);
        FromWorld = toClip * ClipToTexture;

        new Destination(framebuffer, 0, 0, Resolution, Resolution).Bind(gl);
        gl.Disable(EnableCap.CullFace);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        painter.Begin(new(toClip));
        foreach (var caster in casters)
            if (frustum.MayShow(caster.Bounds))
                painter.DrawDepth(caster);
    }
}
