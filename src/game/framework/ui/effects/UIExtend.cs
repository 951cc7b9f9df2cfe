namespace Bathhouse;

public static class UIExtend
{
    public static void setGray(this Graphic graphic, bool isGray) => graphic.Material = isGray ? Material.Grey : null;

    /// <summary>Clear when the text is neither a "#" with hexadecimal digits nor a colour's name.</summary>
    public static Color ParseHtmlColor(string colorStr) =>
        Color.TryParse(colorStr, out var color) ? color : Color.Clear;
}
