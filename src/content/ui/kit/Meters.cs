namespace Bathhouse.Content;

/// <summary>Bars and counters.</summary>
public static class Meters
{
    const float BarInset = 4;

    extension(UiRect parent)
    {
        /// <summary>A bar with round ends. Place it at the height given; a caption added to its box lies over it.</summary>
        public Slider Bar(Color color, Color? track = null, int height = 40)
        {
            var rect = parent.Panel(track ?? Theme.Mist, height / 2).Named("Bar").Box;
            var fill = rect.Panel(color, height / 2 - (int)BarInset).Stretch(BarInset, BarInset, BarInset, BarInset);
            return rect.Add(new Slider { Bar = fill });
        }

        /// <summary>An icon as tall as the rectangle, and the amount that stands to its right.</summary>
        public Label Counter(string icon, float x, float y, float width, float height, Color? color = null)
        {
            var row = parent.Group("Counter").At(x, y, width, height);
            row.Icon(icon).At(0, 0, height, height);
            return row.Text(null, height * 0.7f, color ?? Theme.Ink).OneLine().Left().Stretch(height * 1.2f);
        }
    }
}
