namespace Bathhouse.Platform;

/// <summary>How a text is to be set. A side of the box that is 0 or less sets no limit.</summary>
readonly record struct TextStyle(
    Rect Box,
    float Size,
    TextAlign Align,
    bool Wraps,
    bool Shrinks,
    float LineSpacing,
    bool EvensLines = false
);
