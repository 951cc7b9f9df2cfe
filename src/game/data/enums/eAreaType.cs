namespace Bathhouse;

/// <summary>The kinds of area. <see cref="Wash"/> to <see cref="Dining"/> serve customers.</summary>
public enum eAreaType
{
    Null = 0,
    Wash = 1,
    SPA = 2,
    Game = 3,
    Dining = 4,
    Hall = 5,
    Office = 6,
}
