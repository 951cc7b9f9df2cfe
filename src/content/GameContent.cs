namespace Bathhouse.Content;

/// <summary>Registers everything that the game finds by resource path, one line per subject.</summary>
public static class GameContent
{
    public static void Register() { }
}
