/*
 * Opens an SDL window with an OpenGL 3.3 core context and wraps what the game later asks of it.
 * The order in the constructor matters: hints come before SDL_Init, context attributes before the
 * window, and the context before Gl looks up its functions. The driver's printed complaints are
 * held back meanwhile, and the first of them explains a failure. The mouse reports in window
 * coordinates while Letterbox counts pixels, so ToScreen scales by the pixel density between them.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Bathhouse.Desktop;

/// <summary>The native window and its OpenGL 3.3 context.</summary>
public sealed unsafe class GlWindow : IDisposable
{
    public const string Title = "Brindle Baths";

    const float ShareOfDisplayHeight = 0.9f;
    const int SmallestWidth = 225;
    const int SmallestHeight = 400;
    const int ShapeWidth = 9;
    const int ShapeHeight = 16;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;

    /// <summary>Opens hidden, so that the first thing on screen is a finished frame.</summary>
    /// <exception cref="StartupException">There is no display, or it lacks OpenGL 3.3.</exception>
    public GlWindow()
    {
        // SDL would otherwise turn SIGINT and SIGTERM into quit events of its own; QuitSignals
        // listens for them instead.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // The click that brings the window to the front also reaches the game as a press.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // Without a display the library would settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, CanReachWayland ? "x11,wayland"u8 : "x11"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new StartupException($"There is no display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        // Comes after SDL_Init, since Hold asks which video driver is running. Its disposal at the
        // end of the constructor, even on a throw, gives the error stream back.
        using var complaints = DriverComplaints.Hold();
        var (width, height) = SizeThatFitsDisplay();
        window = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
                | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        // A failed window leaves the context null as well, so the one test below covers both
        // failures.
        context = window == null ? null : SDL_GL_CreateContext(window);
        if (context == null)
        {
            var cause = complaints?.TakeFirst() ?? SDL_GetError();
            throw new StartupException($"OpenGL 3.3 is needed, and this display lacks it ({cause}).");
        }

        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        SDL_GL_SetSwapInterval(1);
        // The lookup needs a current context, which SDL_GL_CreateContext has just made.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public GL Gl { get; }

    public bool IsMinimised => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public Letterbox Letterbox
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return Letterbox.Fit(width, height);
        }
    }

    // Tried without this folder, its library prints a complaint of its own.
    static bool CanReachWayland => Path.IsPathRooted(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"));

    public void Show() => SDL_ShowWindow(window);

    public void KeepScreenAwake(bool isWanted)
    {
        // SDL reports whether the screen saver is allowed, the opposite of awake. Equal values
        // therefore mean that the state is wrong, and calling this every frame changes something
        // only when the wish changes.
        if (isWanted == SDL_ScreenSaverEnabled())
            _ = isWanted ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>The screen point under a point of the window's own coordinates, in which the mouse reports.</summary>
    public Vector2 ToScreen(float x, float y) =>
        Letterbox.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void SetIcon(PixelTexture picture)
    {
        fixed (PackedColor* pixels = picture.Pixels)
        {
            var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var icon = SDL_CreateSurfaceFrom(
                picture.Width,
                picture.Height,
                format,
                (nint)pixels,
                picture.Width * sizeof(PackedColor)
            );
            // The surface borrows the pinned pixels instead of copying them, so it must be used
            // and destroyed before the fixed block ends.
            SDL_SetWindowIcon(window, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    static (int Width, int Height) SizeThatFitsDisplay()
    {
        SDL_Rect usable;
        var room = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? Letterbox.Fit(usable.w, (int)(usable.h * ShareOfDisplayHeight))
            : default;

        // Exactly the screen's shape, or rounding leaves a hairline of letterbox along one edge.
        var units = Math.Max(room.Height, SmallestHeight) / ShapeHeight;
        // Whole units keep the ratio at exactly 9 to 16: a room 970 high gives 970 / 16 = 60
        // units, so 540 by 960. If the display's bounds can't be read, the height counts as 0 and
        // the minimum of 400 gives 25 units, so 225 by 400.
        return (units * ShapeWidth, units * ShapeHeight);
    }
}
