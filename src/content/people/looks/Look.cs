namespace Bathhouse.Content;

/// <summary>All that sets one person apart. His figure and his portrait are both made from it.</summary>
public sealed record Look(bool IsWoman, Color Skin, HairStyle Hair, Color HairColor, Outfit Outfit)
{
    public BodyBuild Build { get; init; }
    public Expression Expression { get; init; }
    public IReadOnlyList<(Accessory Kind, Color Color)> Accessories { get; init; } = [];

    (bool, Color, HairStyle, Color, Outfit, BodyBuild, Expression) Traits =>
        (IsWoman, Skin, Hair, HairColor, Outfit, Build, Expression);

    // Looks are the keys of the mesh cache, so equal accessories must count as equal.
    public bool Equals(Look? other) =>
        other is not null && Traits == other.Traits && Accessories.SequenceEqual(other.Accessories);

    public override int GetHashCode() => Traits.GetHashCode();

    public Look Wearing(Accessory kind, Color color) => this with { Accessories = [.. Accessories, (kind, color)] };

    /// <summary>The same person with hat, bags and clothes left in a locker.</summary>
    public Look ChangedInto(Outfit robe) =>
        this with
        {
            Outfit = robe,
            Accessories = [.. Accessories.Where(worn => worn.Kind < Accessory.FirstHat)],
        };
}
