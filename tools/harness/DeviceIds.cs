namespace Bathhouse.Tools;

/// <summary>The rows of the shipped device table that tests and pictures name.</summary>
public static class DeviceIds
{
    public const int Waiter = 1001;
    public const int FootChair = 1002;
    public const int Bucket = 1003;
    public const int Cabinet = 1004;
    public const int Television = 1006;
    public const int Arcade = 3001;
    public const int Chef = 4007;
    public const int FrontDesk = 5001;
    public const int SpaQueue = 5007;
}
