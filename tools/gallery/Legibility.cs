using Bathhouse.Content;

namespace Bathhouse.Tools;

/// <summary>Finds what is too small to read or to press on the screen as it is now.</summary>
static class Legibility
{
    const float SmallestButton = 90;

    public static IEnumerable<string> Faults()
    {
        foreach (var root in Scenes.AllRoots)
        {
            foreach (var label in root.GetAllInTree<Label>())
            {
                if (label.Text != "" && label.Layout.Size < Theme.SmallSize)
                    yield return $"\"{label.Text}\" is set at {label.Layout.Size} units in {label.Object}";
            }
            foreach (var button in root.GetAllInTree<Button>())
            {
                var area = button.Frame.Area;
                if (MathF.Min(area.Width, area.Height) < SmallestButton - 0.5f)
                    yield return $"{button.Object} is a button of {area.Width:0} by {area.Height:0} units";
            }
        }
    }
}
