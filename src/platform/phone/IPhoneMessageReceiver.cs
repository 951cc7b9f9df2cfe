namespace Bathhouse.Platform;

/// <summary>A component that hears the messages which the phone side sends to its scene object.</summary>
public interface IPhoneMessageReceiver
{
    void OnPhoneMessage(string method, string text);
}
