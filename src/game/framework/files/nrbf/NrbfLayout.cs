namespace Bathhouse;

/// <summary>A class and its members. A stream spells each layout out once and then refers back to it.</summary>
sealed class NrbfLayout(NrbfType type, params (string Name, NrbfType Type)[] members)
{
    public NrbfType Type { get; } = type;
    public (string Name, NrbfType Type)[] Members { get; } = members;
}
