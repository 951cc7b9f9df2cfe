namespace Bathhouse.Platform;

/// <summary>What lies below this object is seen, and can be pressed, only inside its rectangle.</summary>
public class ClipArea : UiComponent;
