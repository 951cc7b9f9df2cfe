using Bathhouse.Content;

namespace Bathhouse.Desktop;

/// <summary>The one way to begin a run of the whole game, with a window or without.</summary>
public static class DesktopGame
{
    /// <summary>Leaves the game at its logo, ready to be stepped.</summary>
    /// <exception cref="StartupException">A design table cannot be read; the message names it and what is wrong.</exception>
    public static PhoneStandIn Start(Host host)
    {
        GameContent.Register();
        // The tables are read before anything else of the run can use them, so that a broken one refuses in one line.
        App.Start(
            host,
            () =>
            {
                ReadTables();
                AppStart.Init();
            },
            MainThreadQueue.CheckInstance
        );
        var phone = new PhoneStandIn(host);
        Phone.Side = phone;
        return phone;
    }

    static void ReadTables()
    {
        try
        {
            _ = ConfigDataMgr.Ins;
        }
        catch (Exception e)
        {
            // The registry is made by reflection, which wraps what its constructor throws.
            for (Exception? cause = e; cause is not null; cause = cause.InnerException)
                if (cause is InvalidDataException broken)
                    throw new StartupException(broken.Message);
            throw;
        }
    }
}
