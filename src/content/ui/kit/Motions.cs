namespace Bathhouse.Content;

/// <summary>Small clips that any part of a screen can play.</summary>
public static class Motions
{
    const float Turn = 2 * MathF.PI;

    public static readonly ObjectClip Spin = Loop("Spin", 14, (obj, t) => obj.LocalEuler = new(0, 0, -360 * t));

    /// <summary>Asks to be pressed.</summary>
    public static readonly ObjectClip Pulse = Swell(0.06f);

    /// <summary>For a wide card, which the full pulse would push into its neighbours.</summary>
    public static readonly ObjectClip SlightPulse = Swell(0.025f);

    public static readonly ObjectClip Rock = Loop(
        "Rock",
        2.6f,
        (obj, t) => obj.LocalEuler = new(0, 0, 4 * MathF.Sin(Turn * t))
    );

    /// <summary>Floats up and down, for a part that is centred in or covers its parent. Starting it again makes no jump.</summary>
    public static readonly ObjectClip Bob = Loop(
        "Bob",
        1.2f,
        (obj, _) => ((UiRect)obj).AnchorOffset = new(0, 7 * (float)Math.Sin(5 * GameTime.Seconds))
    );

    public static readonly ObjectClip PopIn = Pop("PopIn", from: 0);

    /// <summary>Grows to full size with a little overshoot.</summary>
    public static ObjectClip Pop(string name, float from) =>
        Once(name, 0.3f, (obj, t) => obj.LocalScale = new(float.Lerp(from, 1, Ease.OutBack.At(t))));

    /// <summary>Pops up, floats upward and fades, for a part that covers its parent.</summary>
    public static ObjectClip RiseAndFade(this UiRect part, float seconds, float height)
    {
        var group = part.Add<FadeGroup>();
        return Once(
            "RiseAndFade",
            seconds,
            (_, t) =>
            {
                part.LocalScale = new(Ease.OutBack.At(t * 6));
                part.AnchorOffset = new(0, height * Ease.OutQuad.At(t));
                group.Alpha = Math.Min(1, (1 - t) * 4);
            }
        );
    }

    /// <summary>
    /// Fades a button in, deaf meanwhile. For one that takes the place of another, where it would catch the second half
    /// of a double click.
    /// </summary>
    public static UiRect FadingIn(this UiRect button)
    {
        const float DoubleClickSeconds = 0.4f;
        var group = button.Add<FadeGroup>();
        button.Play(
            Once(
                "FadeIn",
                DoubleClickSeconds,
                (_, t) => (group.Alpha, group.CatchesPointer) = (Ease.OutQuad.At(t), t >= 1)
            )
        );
        return button;
    }

    /// <summary>A clip written over its phase, 0 to 1.</summary>
    public static ObjectClip Once(string name, float seconds, Action<SceneObject, float> show) =>
        new(name, seconds, (obj, time) => show(obj, time / seconds));

    /// <inheritdoc cref="Once"/>
    public static ObjectClip Loop(string name, float seconds, Action<SceneObject, float> show) =>
        new(name, seconds, (obj, time) => show(obj, time / seconds)) { Loops = true };

    /// <summary>Plays the clip each time the part is shown.</summary>
    public static T Playing<T>(this T part, ObjectClip clip)
        where T : SceneComponent
    {
        part.Object.Play(clip);
        return part;
    }

    /// <inheritdoc cref="Playing"/>
    public static ClipPlayer Play(this SceneObject obj, ObjectClip clip) =>
        obj.Add(new ClipPlayer(clip) { PlaysWhenEnabled = true });

    static ObjectClip Swell(float by) =>
        Loop("Pulse", 0.9f, (obj, t) => obj.LocalScale = new(1 + by / 2 * (1 - MathF.Cos(Turn * t))));
}
