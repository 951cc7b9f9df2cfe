using System.Runtime.CompilerServices;

namespace Bathhouse.Tools;

// Stepping and waiting. All times are game time.
public sealed partial class TestGame
{
    // Longer than any form takes to open or close.
    const double AnimationSeconds = 0.6;

    List<string>? expectedErrors;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            App.Step();
            setup.AfterStep?.Invoke();
            ThrowLoggedErrors();
        }
    }

    public void Play(double seconds) => Step(GameTime.StepsIn(seconds));

    /// <summary>Lets a form finish opening or closing.</summary>
    public void Settle() => Play(AnimationSeconds);

    /// <summary>Moves the clocks on without playing the time between.</summary>
    public void Skip(TimeSpan time)
    {
        Host.Skip(time);
        Step();
    }

    /// <summary>Steps until the condition holds; fails when it does not within the time.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            throw new PlayException($"Not within {seconds} s: {what}. Open forms: {string.Join(", ", OpenForms)}.");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        var lastFrame = GameTime.Frame + GameTime.StepsIn(seconds);
        while (!condition())
        {
            if (GameTime.Frame >= lastFrame)
                return false;
            Step();
        }
        return true;
    }

    /// <summary>Plays a stretch in which errors may be logged, and returns them.</summary>
    public List<string> ErrorsOf(Action play)
    {
        var errors = expectedErrors = [];
        try
        {
            play();
            ThrowLoggedErrors();
            return errors;
        }
        finally
        {
            expectedErrors = null;
        }
    }

    void ThrowLoggedErrors()
    {
        if (!Host.HasLogged(LogLevel.Error))
            return;
        var errors = Host.Take(LogLevel.Error);
        if (expectedErrors is null)
            throw new PlayException($"The game logged in frame {GameTime.Frame}:\n{string.Join('\n', errors)}");
        expectedErrors.AddRange(errors);
    }
}
