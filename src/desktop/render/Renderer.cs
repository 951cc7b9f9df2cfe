using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>Draws the running game: every camera in order, then the interface.</summary>
public sealed class Renderer
{
    const uint SamplesOnCard = 4;

    static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];
    static readonly Color BarColor = Color.Hex(0x2F2A5A);

    readonly GL gl;
    readonly Quality quality;
    readonly uint sampleCount;
    readonly TextureStore textures;
    readonly WorldRenderer world;
    readonly ScreenPass finish;
    readonly SmoothFinish? smoothFinish;
    readonly UiRenderer ui;
    readonly List<Camera> cameras = [];
    Surface? scene;
    Surface? scratch;
    Surface? photograph;

    /// <param name="quality">Null for what suits the driver.</param>
    public Renderer(GL gl, Quality? quality = null)
    {
        this.gl = gl;
        var driver = gl.GetStringS(StringName.Renderer);
        this.quality = quality ?? (SoftwareDrivers.Any(driver.Contains) ? Quality.Software : Quality.Card);
        sampleCount = this.quality == Quality.Card ? SamplesOnCard : 0;
        textures = new(gl, sampleCount);
        world = new(gl, textures, this.quality);
        finish = this.quality == Quality.Card ? new(gl) : new(gl, "SMOOTH");
        smoothFinish = this.quality == Quality.Card ? null : new(gl, finish);
        ui = new(gl, textures);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>The triangles sent to be drawn for the last frame, shadows aside.</summary>
    public int Triangles => world.Triangles;

    /// <summary>True when pictures are made by the processor.</summary>
    public bool IsSoftware => quality == Quality.Software;

    /// <summary>True if the last picture was made from kept scenery alone: its view and its scenery held still.</summary>
    public bool IsSteady { get; private set; }

    /// <summary>How many times the still scenery has been drawn again into a kept picture since the start.</summary>
    public int SceneryRedraws => world.SceneryRedraws;

    ScreenPass Tint => field ??= new(gl, "TINTED");
    ScreenPass TintAndDrain => field ??= new(gl, "TINTED", "GREY");

    public void DrawToWindow(Letterbox box) => Draw(new(0, box.X, box.Y, box.Width, box.Height), spritesMayLag: true);

    /// <summary>Draws a frame off screen.</summary>
    /// <param name="afresh">
    /// To draw the still scenery again, in the order that a kept picture is drawn in, and leave what is kept alone:
    /// a standard for a picture that reused it.
    /// </param>
    public PixelTexture Photograph(int width, int height, bool afresh = false)
    {
        var surface = Sized(ref photograph, width, height, 0);
        world.DrawsAfresh = afresh;
        Draw(surface.Destination, spritesMayLag: false);
        world.DrawsAfresh = false;
        return surface.Read();
    }

    void Draw(Destination output, bool spritesMayLag)
    {
        Animator.PoseAll();
        textures.Sweep();
        world.BeginFrame();
        ListCameras();

        foreach (var camera in cameras)
            if (camera.Target is { } target)
            {
                var surface = textures.SurfaceOf(target);
                Film(camera, surface, camera.Background ?? Color.Clear);
                surface.Resolve();
            }
        DrawScreenCameras(output);
        ui.Draw(output, spritesMayLag);
    }

    void ListCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.Running)
        {
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }
    }

    void DrawScreenCameras(Destination output)
    {
        // A camera with a background hides all before it, so those are not drawn at all.
        var first = Math.Max(
            0,
            cameras.FindLastIndex(static camera => camera is { Target: null, Background: not null })
        );
        var surface = Sized(ref scene, output.Width, output.Height, sampleCount);
        var isBlank = true;
        // The picture may be finished from the kept scenery only if all of it is one camera's, as drawn.
        var (drawers, isTinted, kept, keptDrawers) = (0, false, (KeptScenery?)null, 0);
        for (var i = first; i < cameras.Count; i++)
            if (cameras[i].Target is null)
            {
                if (Film(cameras[i], surface, isBlank ? cameras[i].Background ?? BarColor : null))
                    (drawers, kept) = (drawers + 1, world.StartedFromKept);
                if (world.StartedFromKept is not null)
                    keptDrawers++;
                isTinted |= cameras[i].FullScreenPass is not null;
                isBlank = false;
            }

        IsSteady = drawers > 0 && keptDrawers == drawers;
        output.Bind(gl);
        if (isBlank || output.X > 0 || output.Y > 0)
            world.Clear(BarColor);
        if (smoothFinish is not null && drawers == 1 && !isTinted && kept is not null)
            smoothFinish.Copy(surface, kept, world.Live, output);
        else if (!isBlank)
            finish.Copy(surface, output);
    }

    /// <returns>False if the camera left the surface as it was.</returns>
    bool Film(Camera camera, Surface surface, Color? background)
    {
        var drew = world.Draw(camera, surface, background);
        if (camera.FullScreenPass is not { } material)
            return drew;
        var copy = Sized(ref scratch, surface.Width, surface.Height, 0);
        Tint.Copy(surface, copy.Destination, Color.White);
        (material.Shading == Shading.Grey ? TintAndDrain : Tint).Copy(copy, surface.Destination, material.Color);
        return true;
    }

    Surface Sized(ref Surface? surface, int width, int height, uint samples)
    {
        if (surface?.Width != width || surface.Height != height)
        {
            surface?.Dispose();
            surface = new(gl, width, height, samples);
        }
        return surface;
    }
}
