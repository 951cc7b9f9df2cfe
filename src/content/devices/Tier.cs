namespace Bathhouse.Content;

/// <summary>How grand a device's model is. The value is the suffix of its template's name.</summary>
public enum Tier
{
    Plain = 1,
    Fine = 2,
    Lavish = 3,
}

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
