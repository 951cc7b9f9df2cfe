using static Bathhouse.Content.Dye;

namespace Bathhouse.Content;

/// <summary>What the two baths lend their guests. The guest's number picks the trimmings.</summary>
public static class Robes
{
    static readonly Color[] Trims = [Blue, Coral, Teal, Lilac, Rose];
    static readonly Color[] NightCloths = [Indigo, Navy, Plum];

    /// <summary>Brindle Lane's white towelling robe.</summary>
    public static Look Towelling(Look guest, int number)
    {
        var trim = Trims[number % Trims.Length];
        var robed = guest.ChangedInto(new(Cut.Robe, White, trim, trim.Lighter(0.35f)));
        return HasRoomForTowel(guest) ? robed.Wearing(Accessory.HeadTowel, trim.Lighter(0.6f)) : robed;
    }

    /// <summary>Moonpeak's starry gown with a golden sash.</summary>
    public static Look Starry(Look guest, int number)
    {
        var robed = guest.ChangedInto(
            new(Cut.Robe, NightCloths[number % NightCloths.Length], Gold, Cream, Pattern.Dots)
        );
        return HasRoomForTowel(guest) ? robed.Wearing(Accessory.HeadTowel, White) : robed;
    }

    static bool HasRoomForTowel(Look guest) => guest.Hair is HairStyle.Bald or HairStyle.Buzz or HairStyle.Slick;
}
