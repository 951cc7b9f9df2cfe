namespace Bathhouse.Platform;

/// <summary>What lives outside the game on a phone: classes reached by name, and the analytics plug-in.</summary>
public interface IPhoneSide
{
    string DeviceId { get; }

    /// <summary>The class of that full name, whose methods are its static ones. Throws when there is none.</summary>
    IPhoneObject Bind(string className);

    void StartAnalytics(string applicationKey, string channel);

    void SendAnalytics(string eventName, IReadOnlyDictionary<string, string?> attributes);
}
