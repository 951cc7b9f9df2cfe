namespace Bathhouse.Content;

/// <summary>
/// Lays parts out as on a page: from the parent's top left corner, with y running down.
/// The pivot stays in the middle, so that a part swells and turns about its centre.
/// </summary>
public static class Placement
{
    extension(UiRect rect)
    {
        public UiRect At(float x, float y, float width, float height) =>
            rect.Hang(new(0, 1), new(x + width / 2, -y - height / 2), new(width, height));

        /// <summary>Centred between the parent's sides, <paramref name="y"/> below its top.</summary>
        public UiRect Centered(float y, float width, float height) =>
            rect.Hang(new(0.5f, 1), new(0, -y - height / 2), new(width, height));

        /// <summary>In the parent's middle, or so far right of and above it.</summary>
        public UiRect InMiddle(float width, float height, float x = 0, float y = 0) =>
            rect.Hang(new(0.5f), new(x, y), new(width, height));

        /// <summary>Takes the place of a row, for parts that show there in turn. Both parents must cover the same area.</summary>
        public UiRect Over(UiRect row) => rect.Over(row, side: 0, row.ExtraSize.X);

        /// <summary>Takes the left end (-1), the middle (0) or the right end (1) of a row.</summary>
        public UiRect Over(UiRect row, int side, float width) =>
            rect.Hang(
                row.AnchorMin,
                row.AnchorOffset + new Vector2(side * (row.ExtraSize.X - width) / 2, 0),
                row.ExtraSize with
                {
                    X = width,
                }
            );

        public UiRect Hidden()
        {
            rect.SetActive(false);
            return rect;
        }

        UiRect Hang(Vector2 anchor, Vector2 offset, Vector2 size)
        {
            rect.AnchorMin = rect.AnchorMax = anchor;
            (rect.Pivot, rect.ExtraSize, rect.AnchorOffset) = (new(0.5f), size, offset);
            return rect;
        }
    }

    extension<T>(T part)
        where T : SceneComponent
    {
        /// <summary>The part's rectangle, to put further parts in.</summary>
        public UiRect Box => (UiRect)part.Object;

        public T At(float x, float y, float width, float height) => part.After(part.Box.At(x, y, width, height));

        public T Centered(float y, float width, float height) => part.After(part.Box.Centered(y, width, height));

        public T InMiddle(float width, float height, float x = 0, float y = 0) =>
            part.After(part.Box.InMiddle(width, height, x, y));

        public T Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0) =>
            part.After(part.Box.Stretch(left, bottom, right, top));

        public T Hidden() => part.After(part.Box.Hidden());

        /// <summary>Names the part's object, for the tutorial to find it by path.</summary>
        public T Named(string name)
        {
            part.Object.Name = name;
            return part;
        }

        T After(UiRect _) => part;
    }
}
