/*
 * Judges the user interface from a single moment and keeps nothing between calls. Check goes from
 * the stack of forms to the texts on them, and then, only in the bath, to what a finished activity
 * should have put back. The first fault found is thrown, so a later one may stay hidden behind it.
 */
using System.Text.RegularExpressions;

namespace Bathhouse.Tools;

/// <summary>The forms that show are those that are stacked, they say nothing senseless, and they clean up after them.</summary>
static partial class ScreenWatch
{
    public static void Check(TestGame game)
    {
        var stack = FormMgr.Ins.Stack;
        var open = string.Join(", ", game.OpenForms);
        // A form stacked twice makes the distinct count smaller. Having no top form fails too,
        // because null is not true.
        if (stack.Distinct().Count() < stack.Count || FormMgr.Ins.GetTopForm()?.IsShow() != true)
            throw new PlayException($"The stack of forms is out of order: [{open}].");
        foreach (var form in FormMgr.Ins.Object.GetAllInTree<Form>())
            if (form is not (FormGuide or FormTipMsg) && !stack.Contains(form))
                throw new PlayException($"{form.Object} shows without being among [{open}].");

        // Caught are, for instance, "{0}" left unfilled, "3.2E+15" in place of a readable sum, and
        // "-1:05" on a clock.
        if (FormMgr.Ins.Object.GetAllInTree<Label>().Find(label => Nonsense().IsMatch(label.Text)) is { } garbled)
            throw new PlayException($"{garbled.Object} reads \"{garbled.Text}\".");
        if (Localization.MissingKeys.FirstOrDefault() is { } key)
            throw new PlayException($"There is no text for {key}.");

        if (game.IsAtHome && LeftBehind(game) is { } leftover)
            throw new PlayException($"Back in the bath, {leftover}.");
    }

    /// <summary>
    /// Names the first leftover in this order, or null if there is none. Multiplying the camera's
    /// distance by its size rate lets one test cover both, since a NaN or an infinity in either
    /// spoils the product.
    /// </summary>
    static string? LeftBehind(TestGame game) =>
        GameMgr.Ins.bInMatch3D || !Pointer.MultiTouch ? "the sweep-up game still has the mouse"
        : Scenes.Loaded(GameMgr.MicroGameSceneIndex) is not null ? "the sweep-up game's scene is still loaded"
        : Scenes.FindComponent<HUDCanvas>()!.canvasGroup.Alpha < 1 ? "the overlay is still hidden"
        : game.Data.bDimissioning ? "a letter of resignation is still awaited"
        : !float.IsFinite(game.Camera.Object.Position.Length() * game.Camera.fCamSizeRate) ? "the camera is lost"
        : null;

    // A number that is none, a raw key, an unfilled placeholder, or a negative clock.
    [GeneratedRegex(@"NaN|∞|Infinity|\dE[+-]\d|str_|\{\d|-\d+:\d|:-\d|[+-]-\d")]
    private static partial Regex Nonsense();
}
