/*
 * Reports overlaps between running rectangles once per step, ignoring rotation. A trigger without
 * a handler does no checking, though others can still notice it. The list remembers who was
 * already reported, so a pair that stays together is not reported again until it parts or one is
 * disabled.
 */
namespace Bathhouse.Platform;

/// <summary>An upright rectangle about its object, in the plane of x and y, that notices others of its kind.</summary>
public sealed class FlatTrigger : ListedComponent<FlatTrigger>
{
    readonly List<FlatTrigger> overlapping = [];

    public Vector2 Size { get; set; } = Vector2.One;

    Rect Area
    {
        get
        {
            var (centre, half) = (Object.Position.XY(), Size * Object.WorldScale.XY() / 2);
            return new(centre - half, centre + half);
        }
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        overlapping.Clear();
    }

    internal static void StepAll()
    {
        foreach (var trigger in Running)
            Hooks.Call(trigger, static t => t.Step());
    }

    void Step()
    {
        if (Object.Get<ITriggerHandler>() is not { } handler)
            return;
        // Runs backwards so that a removal does not shift entries still to be checked.
        for (var i = overlapping.Count - 1; i >= 0; i--)
            if (!Overlaps(overlapping[i]))
                overlapping.RemoveAt(i);
        foreach (var other in Running)
            if (other != this && Overlaps(other) && !overlapping.Contains(other))
            {
                overlapping.Add(other);
                handler.OnTriggerEntered(other);
            }
    }

    /// <summary>
    /// Shared edges do not count: unit squares at x 0 and 1 overlap with width 0.
    /// </summary>
    bool Overlaps(FlatTrigger other) => other.IsRunning && Area.Overlap(other.Area) is { Width: > 0, Height: > 0 };
}
