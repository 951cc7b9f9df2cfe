namespace Bathhouse;

/// <summary>A handler's answer to the facade.</summary>
public enum eSdkCode
{
    SDK_Fail,
    SDK_Success,
    SDK_UnKnown,
}
