/*
 * Greys a graphic by swapping its material, and sets null to ungrey it.
 */
namespace Bathhouse;

public static class UIExtend
{
    public static void setGray(this Graphic graphic, bool isGray) => graphic.Material = isGray ? Material.Grey : null;

    public static Color ParseHtmlColor(string colorStr) => ToolsMgr.ParseHtmlColor(colorStr);
}
