namespace Bathhouse.Content;

public enum Cut
{
    Tee,
    Jumper,
    Hoodie,
    Jacket,
    Coat,
    Waistcoat,
    Dungarees,
    Dress,

    /// <summary>A short wrap-over jacket with a sash, worn with trousers.</summary>
    Wrap,

    /// <summary>A long wrap-over gown with a sash in the bottom colour, worn with slippers.</summary>
    Robe,
}
