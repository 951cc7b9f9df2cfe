namespace Bathhouse.Platform;

/// <summary>How to make a scene.</summary>
/// <param name="Build">Makes the objects; those without a parent become the scene's roots. No hook runs until it returns.</param>
/// <param name="Prepare">Heavy work that touches no scene object. A background load runs it off the main thread.</param>
public sealed record SceneDefinition(string Name, Action Build, int? Index = null, Action? Prepare = null);
