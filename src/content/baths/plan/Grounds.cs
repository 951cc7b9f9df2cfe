namespace Bathhouse.Content;

/// <summary>The part of a bath that building never changes.</summary>
public sealed record Grounds(Mesh Scenery, Mesh Haze, Feature[] Features, NavMesh Paths);
