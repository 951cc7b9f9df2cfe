namespace Bathhouse.Content;

/// <summary>A button with a line of text above an icon and an amount. <paramref name="Price"/> holds those two.</summary>
public sealed record PriceButton(Button Button, Picture Face, Label Caption, UiRect Price, Picture Icon, Label Cost);
