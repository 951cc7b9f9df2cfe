/*
 * Renders scenes, templates and sprites to picture files. View and Sheet go through Shoot, which
 * starts the app afresh for each path, lets it run for the asked time, adds a camera and
 * photographs the result. Sprites needs no app and paints straight onto bitmaps. Sheet and Sprites
 * both choose their assets with PathsOf and lay the pictures out with ContactSheet.
 */
using Bathhouse.Desktop;
using SkiaSharp;

namespace Bathhouse.Tools;

/// <summary>Pictures of scenes, templates and sprites on their own, without the game around them.</summary>
static class ModelViewer
{
    /// <summary>
    /// The camera is orthographic, so this changes nothing in the subject's size. With the far
    /// plane at twice the distance, the point looked at lies halfway into the depth shown.
    /// </summary>
    const float CameraDistance = 200;

    // The bath camera's own angle.
    const float Pitch = 38.6f;
    const float Yaw = 223.6f;

    static readonly Color Backdrop = Color.Hex(0xDDE3F5);

    /// <summary>One scene or template.</summary>
    public static int View(Options options)
    {
        var (name, file) = (options.Word(0, "The name"), options.Word(1, "The picture's file"));
        GameContent.Register();
        // A full scene name or asset path wins; failing that, the first template whose path ends
        // in a slash and the name.
        var path =
            Scenes.Definitions.Select(scene => scene.Name).Concat(Assets.Paths).FirstOrDefault(path => path == name)
            ?? Assets.Paths.FirstOrDefault(path => path.EndsWith($"/{name}") && Assets.Load<Template>(path) is not null)
            ?? throw new StartupException($"There is no scene or template '{name}'.");

        using var studio = Studio.For(options);
        Png.Save(Shoot(studio, path, options, (int)(options.Number("--width") ?? 1080)), file);
        Console.WriteLine($"triangles: {studio.Renderer.Triangles}");
        return 0;
    }

    /// <summary>Every template whose path holds the given text.</summary>
    public static int Sheet(Options options)
    {
        // Looked up before the studio is made, so a text that matches nothing fails early.
        var (paths, file) = (PathsOf<Template>(options), options.Word(1, "The picture's file"));
        using var studio = Studio.For(options);
        var cells = paths.ConvertAll(path =>
        {
            var picture = Shoot(studio, path, options, (int)(options.Number("--width") ?? 300));
            // The triangle count belongs to the last drawing, so it is read before the next path
            // is shot.
            return ($"{Path.GetFileName(path)} ({studio.Renderer.Triangles})", picture);
        });
        Png.Save(ContactSheet.Of(cells), file);
        return 0;
    }

    /// <summary>Every sprite whose path holds the given text, on a tone that shows both white and ink.</summary>
    public static int Sprites(Options options)
    {
        var side = (int)(options.Number("--width") ?? 150);
        var cells = PathsOf<Sprite>(options)
            .ConvertAll(path =>
            {
                var sprite = Assets.Require<Sprite>(path);
                // The longer side fills nine tenths of the cell: a sprite of 200 by 100 in a cell
                // of 150 is painted at 0.675, so 135 wide.
                using var drawn = Studio.ToBitmap(sprite.Paint(side * 0.9f / Math.Max(sprite.Size.X, sprite.Size.Y)));
                using var image = SKImage.FromBitmap(drawn);
                var cell = new SKBitmap(side, side);
                using var canvas = new SKCanvas(cell);
                canvas.Clear(new SKColor(0xFFB4B0DC));
                canvas.DrawImage(image, (side - image.Width) / 2, (side - image.Height) / 2, SKSamplingOptions.Default);
                return (sprite.Name, cell);
            });
        Png.Save(ContactSheet.Of(cells), options.Word(1, "The picture's file"));
        return 0;
    }

    /// <summary>
    /// Registers the content before asking for paths, and never answers an empty list, which
    /// ContactSheet could not lay out.
    /// </summary>
    static List<string> PathsOf<T>(Options options)
        where T : class
    {
        var text = options.Word(0, "The text to look for");
        GameContent.Register();
        List<string> paths = [.. Assets.Paths.Where(path => path.Contains(text) && Assets.Load<T>(path) is not null)];
        return paths.Count > 0 ? paths : throw new StartupException($"No {typeof(T).Name} has '{text}' in its path.");
    }

    /// <summary>
    /// The game's data goes to a temporary folder, deleted at the end. A scene is loaded by the
    /// app's start, whereas a template is created after it.
    /// </summary>
    static SKBitmap Shoot(Studio studio, string path, Options options, int width)
    {
        var host = new SteppedHost(Directory.CreateTempSubdirectory("baths").FullName, Settings.Shipped());
        var template = Assets.Paths.Contains(path) ? Assets.Require<Template>(path) : null;
        App.Start(host, template is null ? () => Scenes.Load(path) : null);
        Localization.Language = Languages.ChosenBy(options)[0].Name;
        // A UI template needs a canvas for a parent; a model stands at the root.
        template?.Create(template.IsUi ? new UiRect("Canvas").Add<Canvas>().Object : null);
        var isModel = template is { IsUi: false };
        // Set before the steps, so that the asked seconds run within this state. Without --seconds
        // no step is taken.
        if (options.Text("--play") is { } state)
            foreach (var animator in Animator.Running)
                animator.Play(NameHash.Of(state));
        for (var step = GameTime.StepsIn(options.Number("--seconds") ?? 0); step > 0; step--)
            App.Step();

        // Measured after the steps, to fit the subject as it now stands, and before the floor is
        // laid, whose great width would otherwise decide the framing.
        var bounds = BoundsOfEverything();
        if (isModel && options.Text("--floor") != "off")
            LayFloor(bounds);
        // For a UI template the camera sees no layers and gives only the backdrop; for the rest it
        // sees them all.
        Frame(bounds, options, isSquare: isModel).SeenLayers = template is { IsUi: true } ? 0 : ~0;
        var picture = isModel ? studio.PhotographMiddle(width) : studio.Photograph(width);

        // Components that expect the game around them complain; that spoils no picture.
        foreach (var error in host.Take(LogLevel.Error).Distinct().Take(3))
            Console.Error.WriteLine($"{path}: {string.Join(' ', error.Split('\n').Take(2))}");
        Directory.Delete(host.DataFolder, recursive: true);
        return picture;
    }

    /// <summary>
    /// The first renderer's bounds begin the union. With no renderers, a box around the origin
    /// gives the camera something to frame.
    /// </summary>
    static Bounds BoundsOfEverything()
    {
        Bounds? all = null;
        foreach (var renderer in MeshRenderer.Running)
            all = all?.Including(renderer.Bounds.Min).Including(renderer.Bounds.Max) ?? renderer.Bounds;
        return all ?? Bounds.Around(Vector3.Zero, Vector3.One);
    }

    static void LayFloor(Bounds subject)
    {
        // Lies just under the subject, and never above the ground: a lowest point of 0.3 puts the
        // floor at -0.01, one of -2 at -2.01.
        var floor = Bounds.Around(subject.Center with { Y = Math.Min(0, subject.Min.Y) - 0.01f }, new(100, 0, 100));
        int[] corners = [0, 4, 5, 1];
        Vertex[] vertices = [.. corners.Select(i => new Vertex(floor.Corner(i), Vector3.UnitY, Color.Hex(0xF5E3C6)))];
        new SceneObject("Floor").Add(new MeshRenderer(new Mesh(vertices, [0, 1, 2, 0, 2, 3])));
    }

    /// <summary>Adds a camera that holds the whole subject, unless the options say where to look.</summary>
    static Camera Frame(Bounds subject, Options options, bool isSquare)
    {
        var eye = new SceneObject("Viewer")
        {
            LocalEuler = new(options.Number("--pitch") ?? Pitch, Yaw + (options.Number("--turn") ?? 0), 0),
        };
        // Two numbers after --at name a point at height zero; otherwise the subject's own centre
        // is looked at.
        var centre = options.Numbers("--at", 2) is [var x, var z] ? new Vector3(x, 0, z) : subject.Center;
        // Forward follows from the angles given above, so the rotation has to be set before the
        // position.
        eye.Position = centre - eye.Forward * CameraDistance;

        var camera = eye.Add(
            new Camera
            {
                Order = int.MaxValue,
                Background = Backdrop,
                Far = 2 * CameraDistance,
            }
        );
        // Half the subject's extent along the camera's own axes, since the orthographic size is
        // half the view's height.
        var seen = subject.Transformed(camera.View).Size / 2;
        // A width needs a height of width over aspect, and in a square picture the height is bound
        // by the screen's width too. At an aspect of 0.5, half extents of 2 by 3 need 6 for a
        // square and 4 for a whole screen.
        var snug = Math.Max(seen.X / Screen.Aspect, isSquare ? seen.Y / Screen.Aspect : seen.Y);
        // For a square, --size counts half the square's side. When it is absent the division
        // yields null, and the snug fit is used.
        camera.OrthographicSize = options.Number("--size") / (isSquare ? Screen.Aspect : 1) ?? snug;
        return camera;
    }
}
