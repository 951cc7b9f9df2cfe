/*
 * Starts the app on a stepped host before a test and stops it afterwards. xUnit makes a new
 * instance for each test, so each has its own temporary data folder, and time moves on only
 * through Step and Play.
 */
namespace Bathhouse.Tests;

/// <summary>The base of tests that need the platform running, but no game. A logged error fails the test.</summary>
public abstract class EmptyRun : IDisposable
{
    static EmptyRun() => GameContent.Register();

    protected EmptyRun() => App.Start(Host);

    protected SteppedHost Host { get; } = new(Directory.CreateTempSubdirectory("baths").FullName, Settings.Shipped());

    /// <summary>
    /// The log is checked last, so a logged error cannot keep the app running or the folder
    /// undeleted.
    /// </summary>
    public void Dispose()
    {
        App.Stop();
        Directory.Delete(Host.DataFolder, recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Host.Take(LogLevel.Error));
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            App.Step();
    }

    protected static void Play(double seconds) => Step(GameTime.StepsIn(seconds));

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it was {actual}.");
}
