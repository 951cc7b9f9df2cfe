namespace Bathhouse;

/// <summary>A worker's character, which decides what lifts or sours the mood.</summary>
public enum eWorkerNatureType
{
    Null = 0,
    Cleaner = 1,
    ServiceMan = 2,
    Moneygrubber = 3,
    GlassHeart = 4,
    SaltedFish = 5,
    Timid = 6,
    Sophisticate = 7,
    SocialButterfly = 8,
    MovieKing = 9,
}
