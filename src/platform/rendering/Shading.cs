namespace Bathhouse.Platform;

public enum Shading
{
    /// <summary>Vertex colours under the sun and the ambient light.</summary>
    Lit,

    /// <summary>Lit, and bending in the wind by height; "_Delay" shifts its phase.</summary>
    Sway,

    /// <summary>Lit, with moving ripples.</summary>
    Water,

    /// <summary>Vertex colours as they are, for things that glow.</summary>
    Unlit,

    /// <summary>Unlit and blended by alpha, after everything solid.</summary>
    Translucent,

    /// <summary>Lit and blended by alpha, after everything solid.</summary>
    Glass,

    /// <summary>A UI graphic without its colours.</summary>
    Grey,

    /// <summary>A UI graphic with a round hole at "_Center" of "_Radius", in screen pixels.</summary>
    HoleMask,
}
