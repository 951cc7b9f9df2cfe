namespace Bathhouse;

/// <summary>The layers of the mini-game's scene. Its camera sees only these, so the bath is neither drawn nor tapped.</summary>
public static class MatchLayers
{
    public const int Scenery = 23;
    public const int Item = 21;

    /// <summary>The plate.</summary>
    public const int Ground = 22;

    public const int AllMask = 1 << Scenery | 1 << Item | 1 << Ground;
}
