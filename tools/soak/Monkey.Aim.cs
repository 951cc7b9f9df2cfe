/*
 * Finds something to press and remembers what has been pressed. FirstInReach takes candidates in
 * the order of ByNovelty and returns the first with a point that a click can hit; Click presses
 * there and counts the kind in presses. That count lowers the kind's chance in the next draw,
 * which steers the monkey to what he has seldom tried.
 */
namespace Bathhouse.Tools;

// Finding what can be pressed.
sealed partial class Monkey
{
    readonly Dictionary<string, int> presses = [];

    /// <summary>The kinds of thing that he has aimed at and hit.</summary>
    public IEnumerable<string> Pressed => presses.Keys;

    static IEnumerable<SceneObject> Pressables() =>
        Scenes
            .AllRoots.SelectMany(root => root.GetAllInTree<IClickHandler>())
            .Select(button => ((SceneComponent)button).Object);

    IEnumerable<SceneObject> ThingsInBath() =>
        [
            .. game.Bath.Object.GetAllInTree<ColliderClick>().Select(tap => tap.Object),
            .. game.Overlay<BaseHUDItem>()
                .SelectMany(item => item.Object.GetAllInTree<Button>())
                .Select(button => button.Object),
        ];

    /// <summary>
    /// Evaluated lazily, so the search for a hitting point stops at the first success.
    /// </summary>
    Target? FirstInReach(IEnumerable<SceneObject> candidates) =>
        ByNovelty(candidates)
            .Select(obj =>
                game.HittingPoint(obj, mostTries: obj is UiRect ? 2 : 30) is { } point ? new Target(obj, point) : null
            )
            .FirstOrDefault(target => target is not null);

    IEnumerable<SceneObject> ByNovelty(IEnumerable<SceneObject> candidates)
    {
        // Twenty rows of a list share the chance of one button.
        var kinds = candidates.GroupBy(KindOf);
        // A kind never pressed weighs 1, one pressed 3 times 1/2, one pressed 99 times 1/10.
        return dice.Order(kinds, kind => 1 / Math.Sqrt(1 + presses.GetValueOrDefault(kind.Key)))
            .SelectMany(kind => dice.Order(kind, _ => 1));
    }

    void Click(Target target)
    {
        var kind = KindOf(target.Object);
        presses[kind] = presses.GetValueOrDefault(kind) + 1;
        tell($"click {target.Object}");
        game.ClickAt(target.Point);
    }

    static string KindOf(SceneObject obj)
    {
        var owner =
            (SceneComponent?)obj.GetAbove<Form>()
            ?? (SceneComponent?)obj.GetAbove<BaseHUDItem>()
            ?? obj.GetAbove<DirtyNode>();
        // Cuts the name at a bracket, so Tile(3) and Tile(4) count as one kind.
        return $"{owner?.GetType().Name} {(obj is UiRect ? obj.Name.Split('(')[0] : "")}";
    }

    sealed record Target(SceneObject Object, Vector2 Point);
}
