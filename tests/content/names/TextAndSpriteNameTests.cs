namespace Bathhouse.Tests;

/// <summary>
/// The text keys and sprites that are named, held against those that exist, both ways. When the game starts to compose
/// a new kind of name, its stem fails here until <see cref="ComposedNames"/> lists its endings.
/// </summary>
public sealed class TextAndSpriteNameTests : TemplateRun
{
    const string KeyPrefix = "str_";

    /// <summary>Of the keys that other tests add to the process.</summary>
    const string FixturePrefix = "test_";

    readonly HashSet<string> inGame = Spelling.In(typeof(Form).Assembly);
    readonly HashSet<string> inContent = Spelling.In(typeof(GameContent).Assembly);

    [Fact]
    public void Every_text_key_that_is_named_exists_and_every_one_that_exists_is_named()
    {
        var shown = Shown<Label>().Select(label => label.Key).OfType<string>().ToList();
        var spelt = Spelt(shown).Concat(Spelling.InTables()).Where(name => name.StartsWith(KeyPrefix));
        List<string> named = [.. spelt, .. shown, .. ComposedNames.TextKeys];

        AssertAmong(Localization.Keys, named);
        AssertAmong(named, Localization.Keys.Where(key => !key.StartsWith(FixturePrefix)));
    }

    [Fact]
    public void Every_sprite_that_is_named_exists_and_every_one_that_exists_is_named()
    {
        var paths = PathsIn("Sprite").ToList();
        var sprites = paths.ConvertAll(LastName);
        var pictures = Shown<Picture>().Select(picture => picture.Sprite).ToHashSet();
        var shown = paths.Where(path => pictures.Contains(Assets.Require<Sprite>(path))).Select(LastName).ToList();

        // A template that names a missing sprite cannot be built, but the game would show an empty picture in silence.
        var kinds = sprites.Select(Kind).OfType<string>().ToHashSet();
        var inGameCode = inGame
            .Except(ComposedNames.Stems)
            .Where(name => Kind(name) is { } kind && kinds.Contains(kind));
        AssertAmong(sprites, [.. inGameCode, .. ComposedNames.Sprites]);

        // Lost items are portrayed on demand in any colour and with any emblem, whichever of them the table deals.
        var drawn = sprites.Where(name => !name.StartsWith("item_"));
        var inDesktop = Spelling.In(typeof(Desktop.DesktopGame).Assembly).Select(LastName);
        AssertAmong([.. Spelt(shown), .. shown, .. inDesktop, .. Spelling.InTables(), .. ComposedNames.Sprites], drawn);

        static string? Kind(string name) => name.Split('_') is [var kind, _, ..] ? kind : null;
    }

    static string LastName(string path) => path.Split('/')[^1];

    static IEnumerable<T> Shown<T>()
        where T : class =>
        PathsIn("Prefab/Form", "Prefab/PrefabItem")
            .SelectMany(path => Instance(path).GetAllInTree<T>(includeInactive: true));

    /// <summary>The whole names in the code. What content composes from a stem is known from what templates show.</summary>
    IEnumerable<string> Spelt(List<string> shown) =>
        inGame
            .Concat(inContent.Where(piece => !piece.EndsWith('_') || !shown.Exists(name => name.StartsWith(piece))))
            .Except(ComposedNames.Stems);
}
