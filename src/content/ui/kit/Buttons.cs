namespace Bathhouse.Content;

/// <summary>Buttons, which all spring when pressed.</summary>
public static class Buttons
{
    /// <summary>The darker strip under a face. Text is centred above it.</summary>
    public const float Lip = 10;

    const float TextSize = 42;

    /// <summary>Makes a button of any rectangle, over all its area.</summary>
    public static Button Clickable(this UiRect rect, Action? onClick, bool springs = true)
    {
        (rect.Get<Graphic>() ?? rect.Add(new Picture { Color = Color.Clear })).Solid();
        var button = rect.Add(new Button { OnClick = onClick });
        if (springs)
            rect.Add<BtnAnimation>();
        return button;
    }

    extension(UiRect parent)
    {
        /// <summary>A face with a text, or an empty one to fill. Its picture is <c>button.Object.Get&lt;Picture&gt;()</c>.</summary>
        public Button Button(Face face, string? key, Action? onClick)
        {
            var rect = parent.Image(face.Sprite).Named("Btn").Box;
            if (key is not null)
                rect.FaceText(face, key).Stretch(22, Lip, 22);
            return rect.Clickable(onClick);
        }

        public Button VideoButton(string? key, Action? onClick)
        {
            var button = parent.Button(Face.Indigo, null, onClick).Named("BtnVideo");
            var pair = button.Box.Group("Pair");
            pair.Icon("icon_video").Box.Pin(new(0, 0.5f), new(26, Lip / 2), new(64));
            pair.Add(new CentredPrice(pair, pair.FaceText(Face.Indigo, key).Left().Stretch(104, Lip, 26)));
            return button;
        }

        /// <summary>At least 260 by 140 units.</summary>
        public PriceButton PriceButton(Face face, string? key, string icon, Action? onClick)
        {
            var button = parent.Button(face, null, onClick);
            var caption = button.Box.FaceText(face, key, 38).Stretch(20, 0, 20, 10);
            caption.Box.AnchorMin = new(0, 0.5f);
            var price = button.Box.Group("Price").InMiddle(220, 52, y: -26);
            var (picture, cost) = price.Amount(face, icon, 220);
            return new(button, button.Object.Get<Picture>()!, caption, price, picture, cost);
        }

        /// <summary>A currency and its amount, centred as a pair in a rectangle of the width and 52 units of height.</summary>
        public (Picture Currency, Label Amount) Amount(Face face, string icon, float width)
        {
            var pair = parent.Group("Pair");
            pair.Disc(Color.White).At(0, 0, 52, 52);
            var currency = pair.Icon(icon).At(4, 4, 44, 44);
            var amount = pair.FaceText(face, null, 40).Left().At(62, 0, width - 62, 52);
            pair.Add(new CentredPrice(pair, amount));
            return (currency, amount);
        }

        /// <summary>A bare glyph with room around it to press.</summary>
        public Button IconButton(string icon, Action? onClick, Color? tint = null, float inset = 22)
        {
            var rect = parent.Group("Btn");
            rect.Icon(icon, tint).Stretch(inset, inset, inset, inset);
            return rect.Clickable(onClick);
        }

        /// <summary>A quiet second choice: text without a face.</summary>
        public Button TextButton(string key, Action? onClick, Color? color = null) =>
            parent.Text(key, Theme.BodySize, color).OneLine().Named("BtnText").Box.Clickable(onClick);

        /// <summary>White text outlined in the tone of the face that it lies on.</summary>
        public Label FaceText(Face face, string? key, float size = TextSize)
        {
            var label = parent.Text(key, size, Color.White).OneLine().Outlined(face.Shade);
            label.Object.Add(new FaceOutline(label, face));
            return label;
        }
    }
}
