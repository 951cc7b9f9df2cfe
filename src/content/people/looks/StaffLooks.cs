/*
 * Makes the looks of the director and the attendants. Attendant picks clothes by uniform, while
 * Dressed picks the head by variant, and rank then changes trimmings and may add an accessory.
 * Wearing returns a new Look at each step, so its result must be kept.
 */
using static Bathhouse.Content.Accessory;
using static Bathhouse.Content.Dye;

namespace Bathhouse.Content;

/// <summary>Everyone who is neither a customer nor a worker.</summary>
public static class StaffLooks
{
    /// <summary>
    /// Heads are picked by remainder, so adding or removing one can change the person that a given
    /// variant stands for.
    /// </summary>
    static readonly (bool IsWoman, Color Skin, HairStyle Hair, Color HairColor)[] Heads =
    [
        (true, Peach, HairStyle.Bun, Chestnut),
        (false, Tan, HairStyle.Tuft, Raven),
        (true, Bronze, HairStyle.Ponytail, Cocoa),
        (true, Fair, HairStyle.Bob, Raven),
        (false, Peach, HairStyle.Parted, Auburn),
        (true, Fair, HairStyle.TwinBuns, Blond),
    ];

    public static Look Director { get; } =
        new(false, Peach, HairStyle.Messy, Grey, new(Cut.Waistcoat, Khaki, Slate, Ink))
        {
            Build = BodyBuild.Stout,
            Accessories = [(Beard, Grey), (Sunglasses, Ink), (Beret, Red), (Scarf, Gold), (Megaphone, Red)],
        };

    /// <param name="variant">Any number; it chooses the head.</param>
    /// <param name="rank">0 for a trainee, up to 2 for a master, who is trimmed with gold.</param>
    public static Look Attendant(Uniform uniform, int variant, int rank = 0)
    {
        // Used by Wash and Spa alone; Reception shows rank in the bow tie and Chef in a trim of
        // its own.
        var trim = rank == 0 ? White : Gold;
        var look = uniform switch
        {
            Uniform.Wash => Dressed(variant, new(Cut.Wrap, Teal, Navy, trim)),
            Uniform.Spa => Dressed(variant, new(Cut.Wrap, Lilac, Plum, trim)),
            Uniform.Reception => Dressed(variant, new(Cut.Jacket, Indigo, Navy, White))
                .Wearing(BowTie, rank == 0 ? Coral : Gold),
            Uniform.Chef => Dressed(variant, new(Cut.Coat, White, Slate, rank == 0 ? Red : Gold))
                .Wearing(ChefHat, White)
                .Wearing(Ladle, Silver),
            _ => throw new ArgumentOutOfRangeException(nameof(uniform)),
        };
        // The flower or headband starts at rank 2, and a chef, who already wears a hat, gets
        // neither.
        if (rank < 2 || uniform == Uniform.Chef)
            return look;
        return look.IsWoman ? look.Wearing(Flower, Rose) : look.Wearing(Headband, Red);
    }

    static Look Dressed(int variant, Outfit outfit)
    {
        // The cast keeps the remainder from being negative: -1 becomes 4294967295, which modulo 6
        // gives 3, where -1 % 6 would give -1 and fail as an index.
        var head = Heads[(uint)variant % Heads.Length];
        return new(head.IsWoman, head.Skin, head.Hair, head.HairColor, outfit);
    }
}
