namespace Bathhouse.Content;

/// <summary>A piece of scenery with an object of its own, because it sways, ripples or moves.</summary>
public sealed record Feature(string Name, Spot Spot, Action<SceneObject> Equip);
