/*
 * Picks one of three ready-made values by tier; whatever isn't Plain or Fine gets lavish.
 */
namespace Bathhouse.Content;

public static class TierChoice
{
    public static T Pick<T>(this Tier tier, T plain, T fine, T lavish) =>
        tier switch
        {
            Tier.Plain => plain,
            Tier.Fine => fine,
            _ => lavish,
        };
}
