namespace Bathhouse;

/// <summary>Whether a badge should show for a target, such as one bath, or for <see cref="RedDotChecks.General"/>.</summary>
public delegate bool RedDotCheckFunc(int nTarget);
