namespace Bathhouse.Content;

/// <summary>How grand a device's model is. The value is the suffix of its template's name.</summary>
public enum Tier
{
    Plain = 1,
    Fine = 2,
    Lavish = 3,
}
