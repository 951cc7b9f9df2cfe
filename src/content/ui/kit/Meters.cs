namespace Bathhouse.Content;

/// <summary>Bars and counters.</summary>
public static class Meters
{
    const float BarInset = 4;
    const int MostStars = 5;

    extension(UiRect parent)
    {
        /// <summary>A bar with round ends. Place it at the height given; a caption added to its box lies over it.</summary>
        public Slider Bar(Color color, Color? track = null, int height = 40)
        {
            var rect = parent.Panel(track ?? Theme.Mist, height / 2).Named("Bar").Box;
            var fill = rect.Panel(color, height / 2 - (int)BarInset).Stretch(BarInset, BarInset, BarInset, BarInset);
            return rect.Add(new Slider { Bar = fill });
        }

        /// <summary>Five star sockets. Returns the group that holds the five lit stars, in order.</summary>
        public UiRect StarRow(float x, float y, float size, Color? socket = null)
        {
            var (sockets, stars) = (parent.Group("StarSockets"), parent.Group("Stars"));
            for (var i = 0; i < MostStars; i++)
            {
                var left = x + i * size * 1.125f;
                sockets.Icon("icon_star_empty", socket ?? Theme.Mist).At(left, y, size, size);
                stars.Icon("icon_star").At(left, y, size, size);
            }
            return stars;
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
