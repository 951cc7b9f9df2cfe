namespace Bathhouse;

/// <summary>Where in a list's view a record is brought to.</summary>
public enum UIAlignment
{
    Upper,
    Middle,
    Lower,
}
