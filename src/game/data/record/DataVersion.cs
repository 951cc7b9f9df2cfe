namespace Bathhouse;

public static class DataVersion
{
    /// <summary>A save of any other version is set aside, never converted.</summary>
    public const int VERSION_CURRENT = 100;
}
