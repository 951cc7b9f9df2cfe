namespace Bathhouse;

/// <summary>Whether a badge should show for a target, such as one bath, or for <see cref="RedDotChecks.General"/>.</summary>
public delegate bool RedDotCheckFunc(int nTarget);

/// <summary>Marks the method of <see cref="RedDotChecks"/> that answers for one badge type.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RedDotCheckAttribute(eRedDotType _redDotType) : Attribute
{
    public readonly eRedDotType redDotType = _redDotType;
}
