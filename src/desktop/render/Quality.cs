namespace Bathhouse.Desktop;

public enum Quality
{
    /// <summary>What a processor can afford: edges smoothed after the fact, and one shadow sample.</summary>
    Software,

    /// <summary>What a graphics card can: multisampling, and wider shadow edges.</summary>
    Card,
}
