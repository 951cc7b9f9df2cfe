namespace Bathhouse.Content;

/// <summary>
/// A panel over the dimmed game, filled from the top down; it ends up as tall as its rows.
/// The tutorial finds its parts under "Panel".
/// </summary>
public sealed class Dialog<TForm>
    where TForm : Form
{
    public const float Margin = 44;

    const float Gap = 24;
    const int Corner = 56;

    float cursor = Margin;

    internal Dialog(TForm form, float width, eFormOpenAnim opening)
    {
        (Form, Width) = (form, width);
        form.Box.Add(new Picture { Color = Theme.Dusk.WithAlpha(0.8f) });
        Panel = form.Box.Panel(Theme.Paper, Corner).Named("Panel").Solid().InMiddle(width, 0).Box;
        (form.goPanelBg, form.animType) = (Panel, opening);
    }

    public TForm Form { get; }

    public UiRect Panel { get; }

    public float Width { get; }

    /// <summary>The width of a row.</summary>
    public float Inner => Width - 2 * Margin;

    /// <summary>The indigo title bar, with a close button when it is given a handler.</summary>
    public Label Header(string? key, Action? onClose)
    {
        var title = Panel.Header(Width, key, onClose);
        cursor = Screens.HeaderHeight + Margin - 10;
        return title;
    }

    /// <summary>The next row, empty.</summary>
    public UiRect Row(float height, string name = "Row") => Flow(Panel.Group(name), Inner, height);

    /// <summary>Places a part that was made in <see cref="Panel"/> as the next row.</summary>
    public UiRect Flow(UiRect part, float width, float height)
    {
        part.Centered(cursor, width, height);
        cursor += height + Gap;
        return part;
    }

    /// <summary>The dialog's picture, on a sunburst in a card.</summary>
    public Picture Picture(string? icon, float size = 280) => Stage(size + 80).Icon(icon).InMiddle(size, size);

    /// <summary>A card with a sunburst, for a picture of several parts.</summary>
    public UiRect Stage(float height)
    {
        var card = Flow(Panel.Card().Box, Inner, height + Buttons.Lip);
        var stage = card.Group("Stage").Stretch(bottom: Buttons.Lip);
        stage.Add<ClipArea>();
        stage.Rays(Theme.Amber.WithAlpha(0.45f)).InMiddle(height * 1.7f, height * 1.7f);
        return stage;
    }

    public Label Heading(string? key = null) => Row(60).Heading(key);

    public Label Paragraph(string? key = null, int lines = 3) => Row(lines * 46).Text(key);

    public Button Button(Face face, string key, Action? onClick) => MainButton(Panel.Button(face, key, onClick));

    public Button VideoButton(string? key, Action? onClick) => MainButton(Panel.VideoButton(key, onClick));

    public PriceButton PriceButton(Face face, string? key, string icon, Action? onClick)
    {
        var price = Panel.PriceButton(face, key, icon, onClick);
        Flow(price.Button.Box, 420, 150);
        return price;
    }

    /// <summary>The quiet second choice under the main button.</summary>
    public Button TextButton(string key, Action? onClick)
    {
        cursor -= Gap - 4;
        var button = Panel.TextButton(key, onClick);
        Flow(button.Box, 520, 90);
        cursor -= Gap;
        return button;
    }

    internal void Finish() => Panel.Size = new(Width, cursor - Gap + Margin);

    Button MainButton(Button button)
    {
        Flow(button.Box, 520, 130);
        return button;
    }
}
