/*
 * Holds the workers' looks in a list that is built once and then only read. ManTemplates and
 * PeoplePortraits turn index plus one into the number of a prefab and of two icons, so moving an
 * entry gives its look to another worker. Tilly, at index 0, is Worker_01, icon_worker_01 and
 * icon_worker_big_01.
 */
using static Bathhouse.Content.Accessory;
using static Bathhouse.Content.Dye;

namespace Bathhouse.Content;

/// <summary>
/// A look covers the body, clothes and accessories only. The wrench, broom and cart are separate
/// objects that BuildWorker hangs on the finished figure, so they are missing from the portraits,
/// which are made from the look alone.
/// </summary>
public static class WorkerLooks
{
    /// <summary>
    /// Names the bare bool that opens each entry; it ends up as IsWoman on the Worker component.
    /// </summary>
    const bool Woman = true;
    const bool Man = false;

    /// <summary>In the order of the worker table.</summary>
    public static IReadOnlyList<Look> All { get; } =
    [
        // Tilly
        new(Woman, Peach, HairStyle.Bob, Chestnut, new(Cut.Tee, White, Denim, White))
        {
            // Without this line the face would be Smile, and without a Build, as here, the girth
            // is Average. Both the figure and its icons show the choice.
            Expression = Expression.Grin,
            Accessories = [(Headscarf, Coral), (Apron, Mint), (Gloves, Yellow)],
        },
        // Bolt
        new(Man, Tan, HairStyle.Tuft, Cocoa, new(Cut.Dungarees, Blue, Blue, White))
        {
            Expression = Expression.Grin,
            Accessories = [(BackwardCap, Red), (ToolBelt, Leather)],
        },
        // Penny
        new(Woman, Fair, HairStyle.Bob, Raven, new(Cut.Waistcoat, Green, Slate, Cream))
        {
            Build = BodyBuild.Slim,
            Accessories = [(Visor, Green), (Satchel, Gold)],
        },
        // Elio
        new(Man, Fair, HairStyle.Curls, Blond, new(Cut.Dungarees, Sky, Sky, White))
        {
            Build = BodyBuild.Slim,
            Expression = Expression.WideEyed,
            Accessories = [(Scarf, Rose)],
        },
        // Dozy Dan
        new(Man, Peach, HairStyle.Messy, Chestnut, new(Cut.Dungarees, Grey, Grey, Cream))
        {
            Build = BodyBuild.Stout,
            Expression = Expression.Sleepy,
            Accessories = [(SleepMask, Indigo)],
        },
        // Mimi
        new(Woman, Fair, HairStyle.LongFringe, Cocoa, new(Cut.Jumper, Lilac, Slate, White))
        {
            Expression = Expression.WideEyed,
            Accessories = [(Glasses, Rose)],
        },
        // Uncle Hong
        new(Man, Tan, HairStyle.Slick, Grey, new(Cut.Waistcoat, Leather, Slate, White))
        {
            Accessories = [(Moustache, Grey), (BowTie, Red)],
        },
        // Zuri
        new(Woman, Umber, HairStyle.Braids, Raven, new(Cut.Dungarees, Orange, Orange, White))
        {
            Expression = Expression.Grin,
            Accessories = [(Earrings, Gold)],
        },
        // Valentino
        new(Man, Tan, HairStyle.Quiff, Raven, new(Cut.Jacket, White, Navy, Navy))
        {
            Build = BodyBuild.Broad,
            Expression = Expression.Grin,
            Accessories = [(Sunglasses, Ink), (Scarf, Red)],
        },
        // Granny Suds
        new(Woman, Fair, HairStyle.Bun, White, new(Cut.Dress, Teal, Teal, White))
        {
            Build = BodyBuild.Stout,
            Accessories = [(SpottedApron, Coral)],
        },
        // Greta
        new(Woman, Peach, HairStyle.Plait, Auburn, new(Cut.Jumper, Teal, Teal, Gold))
        {
            Accessories = [(Freckles, Auburn), (Goggles, Gold), (ToolBelt, Leather)],
        },
        // Goldie
        new(Man, Peach, HairStyle.Slick, Cocoa, new(Cut.Waistcoat, Plum, Slate, Cream))
        {
            Build = BodyBuild.Stout,
            Expression = Expression.Grin,
            Accessories = [(Bowler, Slate), (Necklace, Gold)],
        },
    ];
}
