namespace Bathhouse.Content;

/// <summary>The marks that tell lost items apart, by their ids in the trait table.</summary>
enum Emblem
{
    Heart = 101,
    Star = 102,
    Moon = 103,
    Flower = 104,
    Bolt = 105,
    Paw = 106,
}
