/*
 * Plays the chosen subjects once per language and saves a picture at each snap, with a smaller
 * copy kept for the subject's sheet. Run picks subjects and languages, Sit plays one subject in
 * one language, and its local Snap is handed to the subject through Shoot. Faults do not stop the
 * run: they are gathered per sitting, printed on the error stream, and turn the exit code to 1.
 */
using Bathhouse.Desktop;
using SkiaSharp;

namespace Bathhouse.Tools;

/// <summary>
/// Writes every shot in every language as <c>subject-name.language.png</c>, and each subject's shots side by side
/// as <c>subject.language.png</c>.
/// </summary>
sealed class Gallery(Studio studio, string folder, int width, string only)
{
    const int DefaultWidth = 810;
    const int SheetCellWidth = 405;

    public static int Run(Options options)
    {
        var (folder, only) = (options.Word(0, "The folder"), options.Text("--only") ?? "");
        // Matches both ways: "sh" keeps the subject "shop", and so does "shop-x", which names a
        // single shot within it. An empty text keeps them all.
        var subjects = Shots
            .All()
            .Where(shots => shots.Subject.StartsWith(only) || only.StartsWith($"{shots.Subject}-"))
            .ToList();
        if (subjects.Count == 0)
            throw new StartupException(
                $"'{only}' begins no shot's name. The subjects: {string.Join(", ", Shots.All().Select(shots => shots.Subject))}."
            );

        using var studio = Studio.For(options);
        var gallery = new Gallery(studio, folder, (int)(options.Number("--width") ?? DefaultWidth), only);
        var faults = 0;
        foreach (var (tag, _) in Languages.ChosenBy(options))
        foreach (var (subject, take) in subjects)
        foreach (var fault in gallery.Sit(subject, take, tag))
        {
            Console.Error.WriteLine($"FAILED {subject} ({tag}): {fault}");
            faults++;
        }
        return faults == 0 ? 0 : 1;
    }

    /// <summary>Answers what went wrong. A sitting that breaks off keeps the pictures taken so far.</summary>
    HashSet<string> Sit(string subject, Action<Shoot> take, string tag)
    {
        // A set, because the same missing text or small button may turn up in several shots and
        // should be told once per sitting.
        HashSet<string> faults = [];
        List<(string, SKBitmap Picture)> cells = [];
        try
        {
            take(new(tag, Snap));
        }
        catch (Exception e)
        {
            faults.Add(e.ToString());
        }
        // A lone picture would only be repeated by a sheet.
        if (cells.Count > 1)
        {
            using var sheet = ContactSheet.Of(cells);
            Png.Save(sheet, Path.Combine(folder, $"{subject}.{tag}.png"));
        }
        // Only the reduced copies live this long, since the sheet is drawn from them; each full
        // picture is disposed within its snap.
        cells.ForEach(cell => cell.Picture.Dispose());
        return faults;

        void Snap(string name)
        {
            // The subject is still played through, as later shots depend on what came before; only
            // the picture and its checks are skipped.
            if (!$"{subject}-{name}".StartsWith(only))
                return;
            using var picture = studio.Photograph(width);
            Png.Save(picture, Path.Combine(folder, $"{subject}-{name}.{tag}.png"));
            var cell = new SKSizeI(SheetCellWidth, SheetCellWidth * Screen.Height / Screen.Width);
            cells.Add((name, picture.Resize(cell, new SKSamplingOptions(SKFilterMode.Linear))));
            faults.UnionWith(Localization.MissingKeys.Select(key => $"there is no text for {key}"));
            faults.UnionWith(Legibility.Faults());
        }
    }
}
