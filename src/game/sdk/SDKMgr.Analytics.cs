namespace Bathhouse;

// The two analytics services, and the handler's game-event hooks.
public static partial class SDKMgr
{
    /// <summary>Tells both services the same facts, each in its own spelling: "BathID_1" and "BathID|1".</summary>
    /// <param name="category">Which only the first service hears.</param>
    /// <param name="subEvent">What happened.</param>
    /// <param name="facts">Names and values in turn.</param>
    public static void Report(EventId_New category, SubEventId subEvent, params object[] facts)
    {
        Event(category, subEvent, facts is [] ? null : string.Join('_', facts));
        Event_WithProperty(subEvent, string.Join('|', facts));
    }

    /// <summary>Without a detail text, the key's own name is sent as the value.</summary>
    public static void Event(EventId_New eventId, SubEventId key, string? strVal = null) =>
        Event(eventId, key.ToString(), strVal ?? key.ToString());

    public static void Event(EventId_New eventId, string key, string? strVal) =>
        Tell(handler => handler.Event(eventId.ToString(), new Dictionary<string, string?> { [key] = strVal }));

    public static void Event_WithProperty(SubEventId subEvent, string? strPropertys = null) =>
        Event_WithProperty(subEvent.ToString(), strPropertys);

    /// <param name="subEvent">The event's name.</param>
    /// <param name="strPropertys">Keys and values in turn, joined by "|". An odd last one is dropped.</param>
    public static void Event_WithProperty(string subEvent, string? strPropertys)
    {
        var cells = strPropertys?.Split('|') ?? [];
        var properties = new Dictionary<string, string>();
        for (var i = 0; i + 1 < cells.Length; i += 2)
            properties[cells[i]] = cells[i + 1];
        Tell(handler => handler.Event_WithProperty(subEvent, properties));
    }

    public static void Event_GameLoading() => Tell(handler => handler.Event_GameLoading());

    public static void Event_GameEnter() => Tell(handler => handler.Event_GameEnter());

    public static void Event_LevelStart(int nMissionID) => Tell(handler => handler.Event_LevelStart(nMissionID));

    public static void Event_LevelEnd(int nMissionID, bool bPassed) =>
        Tell(handler => handler.Event_LevelEnd(nMissionID, bPassed));

    public static void Event_OnUpdatePlayerLevel(int nLevel) =>
        Tell(handler => handler.Event_OnUpdatePlayerLevel(nLevel));

    public static void Event_OnUserGuideStep(string strEvent) =>
        Tell(handler => handler.Event_OnUserGuideStep(strEvent));

    static void Tell(Action<ISDKHandler> call)
    {
        if (sdkHandler is { } handler)
            Guarded(() => call(handler));
    }
}
