namespace Bathhouse;

/// <summary>The things that customers lose.</summary>
public enum eLostAndFoundType
{
    Ring = 1,
    Backbag = 2,
    Cellphone = 3,
    Handbags = 4,
    Basket = 5,
    Hat = 6,
    Book = 7,
    Fan = 8,
}
