/*
 * Chooses the hair of a Look; Bald, Buzz and Slick also make Robes add a head towel.
 */
namespace Bathhouse.Content;

public enum HairStyle
{
    Bald,
    Buzz,
    Parted,
    Slick,
    Tuft,
    Messy,
    Quiff,
    Curls,
    Afro,
    Bob,
    LongFringe,
    Long,
    Bun,
    Updo,
    TwinBuns,
    Ponytail,
    TwinTails,
    Plait,
    TwinPlaits,
    Braids,
}
