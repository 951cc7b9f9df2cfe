using Bathhouse.Content;

namespace Bathhouse.Desktop;

/// <summary>The one way to begin a run of the whole game, with a window or without.</summary>
public static class DesktopGame
{
    /// <summary>Leaves the game at its logo, ready to be stepped.</summary>
    public static PhoneStandIn Start(Host host)
    {
        GameContent.Register();
        App.Start(host, AppStart.Init, MainThreadQueue.CheckInstance);
        var phone = new PhoneStandIn(host);
        Phone.Side = phone;
        return phone;
    }
}
