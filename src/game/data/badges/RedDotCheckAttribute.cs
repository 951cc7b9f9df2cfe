namespace Bathhouse;

/// <summary>Marks the method of <see cref="RedDotChecks"/> that answers for one badge type.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RedDotCheckAttribute(eRedDotType _redDotType) : Attribute
{
    public readonly eRedDotType redDotType = _redDotType;
}
