namespace Bathhouse.Content;

/// <summary>Buttons that say what they will pay or take.</summary>
public static class Offers
{
    public const float Height = 160;

    extension(UiRect parent)
    {
        /// <summary>A line of text above an amount and its currency. At least 360 units wide.</summary>
        public PriceButton OfferButton(Face face, string? key, string icon, Action? onClick) =>
            Fill(parent.Button(face, null, onClick), face, key, icon, left: 24);

        /// <summary>The same beside the video sign. At least 440 units wide.</summary>
        public PriceButton VideoOffer(string? key, string icon, Action? onClick)
        {
            var button = parent.Button(Face.Indigo, null, onClick).Named("BtnVideo");
            button.Box.Icon("icon_video").Box.Pin(new(0, 0.5f), new(34, Buttons.Lip / 2), new(80));
            return Fill(button, Face.Indigo, key, icon, left: 120);
        }
    }

    static PriceButton Fill(Button button, Face face, string? key, string icon, float left)
    {
        var lines = button.Box.Group("Lines").Stretch(left, Buttons.Lip + 14, 24, 14);
        var caption = lines.FaceText(face, key);
        caption.Box.AnchorMin = new(0, 0.48f);
        var price = lines.Group("Price").InMiddle(250, 52, y: -32);
        var (picture, amount) = price.Amount(face, icon, 250);
        return new(button, button.Object.Get<Picture>()!, caption, price, picture, amount);
    }
}
