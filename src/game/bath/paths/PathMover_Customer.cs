namespace Bathhouse;

/// <summary>The mover of people in the street.</summary>
public class PathMover_Customer : PathMover;
