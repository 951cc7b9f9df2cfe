namespace Bathhouse.Content;

/// <summary>A button's look: its sprite, and the darker tone that outlines its text.</summary>
public sealed record Face(string Sprite, Color Shade)
{
    public static readonly Face Grey = new("icon_button0", Color.Hex(0x8A86A3));

    /// <summary>Buys with gold.</summary>
    public static readonly Face Amber = new("icon_button1", Color.Hex(0xC26F00));

    /// <summary>Confirms.</summary>
    public static readonly Face Green = new("icon_button2", Color.Hex(0x1E8547));

    /// <summary>Plays a video, or leads somewhere.</summary>
    public static readonly Face Indigo = new("button_indigo", Color.Hex(0x3524B8));

    /// <summary>Refuses, or gives something up.</summary>
    public static readonly Face Coral = new("button_coral", Color.Hex(0xC2443C));

    public static readonly Face White = new("button_white", Theme.Ink);

    static readonly Dictionary<string, Face> bySprite = new[] { Grey, Amber, Green, Indigo, Coral, White }.ToDictionary(
        face => face.Sprite
    );

    public static Face? WithSprite(string sprite) => bySprite.GetValueOrDefault(sprite);
}
