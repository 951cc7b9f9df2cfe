namespace Bathhouse.Platform;

/// <summary>The bridge to the phone side: calls go out by class and method name, answers come back as messages.</summary>
public static class Phone
{
    static Phone() => Statics.OnReset(() => Side = null);

    /// <summary>Set by whoever starts the game. Without it nothing binds and analytics are dropped.</summary>
    public static IPhoneSide? Side { get; set; }

    public static IPhoneObject Bind(string className) =>
        Side?.Bind(className) ?? throw new InvalidOperationException($"No phone side offers {className}.");

    /// <summary>Main thread only. A message that nobody receives is dropped.</summary>
    public static void Deliver(string objectName, string method, string text) =>
        Scenes.FindObject(objectName)?.Get<IPhoneMessageReceiver>()?.OnPhoneMessage(method, text);
}
