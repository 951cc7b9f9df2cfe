namespace Bathhouse.Platform;

/// <summary>Where the pointer is, how far it moved in this step and where it was pressed, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default);
