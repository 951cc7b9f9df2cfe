/*
 * Holds the customers' looks in a list that is built once and then only read. An entry's position
 * is its identity: ManTemplates and PeoplePortraits number prefabs and icons by index plus one, so
 * inserting, removing or moving an entry renumbers those after it. Each entry gives sex, skin,
 * hair, hair colour and outfit, and the outfit gives cut, top, bottom, trim and, if wanted, a
 * pattern. What an entry leaves out falls back to the zero value of its enum: Average build, Smile
 * and Plain.
 */
using static Bathhouse.Content.Accessory;
using static Bathhouse.Content.Dye;

namespace Bathhouse.Content;

/// <summary>
/// The index and the hair also decide what a guest wears in the baths. Robes takes the index modulo
/// 5 for the towelling trim and modulo 3 for the starry cloth. Bao, at index 5, gets 5 % 5 = 0,
/// which is Blue, and 5 % 3 = 2, which is Plum. His Buzz hair adds a head towel to both robes, as
/// Bald and Slick do, so a change of hair here can add or remove the towel. Moving an entry changes
/// the robes of everyone whose index shifts.
/// </summary>
public static class CustomerLooks
{
    /// <summary>
    /// Names the bare bool that opens each entry. The value becomes Look.IsWoman, which AddMan
    /// copies to the Customer component, so it reaches further than the drawing of the figure.
    /// </summary>
    const bool Woman = true;
    const bool Man = false;

    /// <summary>In the order of the customer table.</summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        // Mabel
        new(Woman, Fair, HairStyle.Bun, Silver, new(Cut.Jacket, Lilac, Plum, White))
        {
            // Pairs of kind and colour, whose order counts: Look compares them with SequenceEqual,
            // so the same two accessories the other way round make an unequal look and another key
            // in the mesh cache. An entry without this line has an empty list. When the guest
            // changes into a robe, ChangedInto keeps the kinds that come before Accessory.FirstHat
            // and drops the rest, so the order of that enum decides what is still worn in the
            // bath, not the order here.
            Accessories = [(Glasses, Plum)],
        },
        // Otto
        new(Man, Peach, HairStyle.Bald, Chestnut, new(Cut.Tee, Cream, Leather, Cream))
        {
            Build = BodyBuild.Stout,
            Accessories = [(Moustache, Chestnut), (Braces, Red)],
        },
        // Priya
        new(Woman, Bronze, HairStyle.Plait, Raven, new(Cut.Coat, Gold, Teal, Red))
        {
            Build = BodyBuild.Slim,
            Accessories = [(Earrings, Gold)],
        },
        // Mr Finch
        new(Man, Fair, HairStyle.Parted, Cocoa, new(Cut.Jacket, Navy, Navy, White))
        {
            Build = BodyBuild.Slim,
            Accessories = [(Glasses, Ink), (Tie, Red)],
        },
        // Juno
        new(Woman, Tan, HairStyle.Ponytail, Chestnut, new(Cut.Jumper, Coral, Coral, White))
        {
            Build = BodyBuild.Slim,
            Expression = Expression.Grin,
            Accessories = [(Headband, White)],
        },
        // Bao
        new(Man, Peach, HairStyle.Buzz, Raven, new(Cut.Tee, White, Slate, White))
        {
            Build = BodyBuild.Stout,
            Expression = Expression.Grin,
            Accessories = [(Apron, Blue)],
        },
        // Hazel
        new(Woman, Fair, HairStyle.Bob, Auburn, new(Cut.Coat, Cream, Slate, Coral, Pattern.Dots))
        {
            Accessories = [(Beret, Green)],
        },
        // Kofi
        new(Man, Umber, HairStyle.Curls, Raven, new(Cut.Hoodie, Yellow, Denim, White))
        {
            Expression = Expression.Grin,
            Accessories = [(Headphones, Coral)],
        },
        // Pip
        new(Man, Fair, HairStyle.Tuft, Ginger, new(Cut.Jumper, Cream, Denim, Cream))
        {
            Expression = Expression.Grin,
            Accessories = [(Freckles, Auburn), (Cap, Blue), (Scarf, Red)],
        },
        // Madame Lu
        new(Woman, Fair, HairStyle.Updo, Raven, new(Cut.Dress, Red, Red, Gold))
        {
            Build = BodyBuild.Slim,
            Accessories = [(Earrings, White), (Necklace, White)],
        },
        // Gus
        new(Man, Tan, HairStyle.Buzz, Cocoa, new(Cut.Waistcoat, Orange, Denim, White, Pattern.Stripes))
        {
            Build = BodyBuild.Broad,
            Accessories = [(HardHat, Yellow)],
        },
        // Wren
        new(Woman, Peach, HairStyle.TwinBuns, Cocoa, new(Cut.Jumper, Mint, Navy, White))
        {
            Build = BodyBuild.Slim,
            Expression = Expression.WideEyed,
            Accessories = [(Backpack, Coral)],
        },
        // Captain Moss
        new(Man, Tan, HairStyle.Slick, White, new(Cut.Jumper, White, Navy, Navy, Pattern.Stripes))
        {
            Accessories = [(Beard, White), (Moustache, White), (PeakedCap, White)],
        },
        // Imani
        new(Woman, Umber, HairStyle.Afro, Cocoa, new(Cut.Jacket, Violet, Slate, Cream))
        {
            Accessories = [(Earrings, Gold)],
        },
        // Theo
        new(Man, Peach, HairStyle.Messy, Blond, new(Cut.Jacket, Teal, Slate, White))
        {
            Build = BodyBuild.Slim,
            Expression = Expression.Grin,
            Accessories = [(Cap, Yellow)],
        },
        // Nurse Bea
        new(Woman, Peach, HairStyle.Bun, Chestnut, new(Cut.Tee, Sky, Sky, White)),
        // Grandpa Wen
        new(Man, Peach, HairStyle.Bald, White, new(Cut.Jacket, Grey, Slate, Cream))
        {
            Build = BodyBuild.Slim,
            Expression = Expression.Sleepy,
            Accessories = [(Goatee, White), (Moustache, White)],
        },
        // Lola
        new(Woman, Fair, HairStyle.Long, Rose, new(Cut.Jacket, White, Denim, Rose))
        {
            Build = BodyBuild.Slim,
            Accessories = [(Sunglasses, Ink)],
        },
        // Ravi
        new(Man, Bronze, HairStyle.Messy, Raven, new(Cut.Jumper, Coral, Denim, Cream, Pattern.Check))
        {
            Accessories = [(Glasses, Ink)],
        },
        // Farmer Dot
        new(Woman, Peach, HairStyle.TwinPlaits, Blond, new(Cut.Dungarees, Denim, Denim, Coral))
        {
            Expression = Expression.Grin,
            Accessories = [(Freckles, Auburn), (StrawHat, Straw)],
        },
        // Rosalind
        new(Woman, Fair, HairStyle.Long, Blond, new(Cut.Dress, Rose, Rose, White))
        {
            Build = BodyBuild.Slim,
            Expression = Expression.WideEyed,
            Accessories = [(Flower, White)],
        },
        // Milo
        new(Man, Peach, HairStyle.Curls, Chestnut, new(Cut.Coat, Green, Khaki, Cream))
        {
            Accessories = [(Beanie, Orange), (Backpack, Gold)],
        },
        // Suki
        new(Woman, Fair, HairStyle.Bob, Raven, new(Cut.Coat, Yellow, Blue, White))
        {
            Expression = Expression.WideEyed,
            Accessories = [(Bow, Red)],
        },
        // Big Sven
        new(Man, Fair, HairStyle.Parted, Blond, new(Cut.Jumper, Red, Slate, White))
        {
            Build = BodyBuild.Broad,
            Accessories = [(Beard, Blond), (Moustache, Blond)],
        },
        // Professor Oda
        new(Woman, Peach, HairStyle.Parted, Grey, new(Cut.Jacket, Khaki, Leather, Cream, Pattern.Check))
        {
            Accessories = [(Glasses, Leather)],
        },
        // Diego
        new(Man, Tan, HairStyle.Quiff, Raven, new(Cut.Tee, Teal, Cream, Pink, Pattern.Dots))
        {
            Expression = Expression.Grin,
        },
        // Coco
        new(Woman, Fair, HairStyle.TwinTails, Lilac, new(Cut.Hoodie, Pink, Violet, White))
        {
            Build = BodyBuild.Slim,
            Expression = Expression.Grin,
            Accessories = [(Headphones, Mint)],
        },
        // Postman Ned
        new(Man, Peach, HairStyle.Parted, Chestnut, new(Cut.Jacket, Blue, Navy, White))
        {
            Accessories = [(Moustache, Chestnut), (PeakedCap, Blue), (Satchel, Leather)],
        },
        // Auntie Fen
        new(Woman, Peach, HairStyle.Curls, Auburn, new(Cut.Tee, Rose, Plum, Yellow, Pattern.Dots))
        {
            Build = BodyBuild.Stout,
            Expression = Expression.Grin,
            Accessories = [(Visor, Mint)],
        },
        // Sir Reginald
        new(Man, Fair, HairStyle.Slick, Silver, new(Cut.Jacket, Plum, Slate, White))
        {
            Build = BodyBuild.Slim,
            Accessories = [(Moustache, White), (Monocle, Gold), (TopHat, Ink), (BowTie, Gold)],
        },
    ];
}
