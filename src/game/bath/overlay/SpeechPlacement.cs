namespace Bathhouse;

/// <summary>
/// Where a speech bubble's body goes, in screen pixels: on the screen, clear of the fixed parts of the screen, and clear
/// of the bubbles shown before it wherever that leaves the fixed parts clear too.
/// </summary>
public static class SpeechPlacement
{
    /// <summary>The room kept between a bubble and the screen's edge, or whatever it moves away from.</summary>
    public const float Gap = 10;

    // Each pass moves a bubble out of everything that it still overlaps; crowded corners need a few.
    const int MostPasses = 4;

    // Rounding in the moves may leave a bubble this far over an edge without its counting as over.
    const float Slack = 0.5f;

    /// <summary>How far to move a body from where it would stand over its speaker.</summary>
    public static Vector2 Shift(Rect body, Rect screen, IReadOnlyList<Rect> fixedParts, IReadOnlyList<Rect> earlier)
    {
        var room = new Rect(screen.Min + new Vector2(Gap), screen.Max - new Vector2(Gap));
        var shift = IntoRoom(body, room);
        // Below an earlier bubble it would cover its own speaker, so it goes above or beside.
        shift = Clear(body, shift, earlier, room, fixedParts, mayDrop: false);
        shift = Clear(body, shift, fixedParts, room, fixedParts, mayDrop: true);
        return shift + IntoRoom(Moved(body, shift), room);
    }

    static Vector2 Clear(
        Rect body,
        Vector2 shift,
        IReadOnlyList<Rect> obstacles,
        Rect room,
        IReadOnlyList<Rect> fixedParts,
        bool mayDrop
    )
    {
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var moved = false;
            for (var i = 0; i < obstacles.Count; i++)
            {
                var at = Moved(body, shift);
                if (!Overlap(at, obstacles[i]))
                    continue;
                shift += WayOut(at, obstacles[i], room, fixedParts, mayDrop);
                moved = true;
            }
            if (!moved)
                break;
        }
        return shift;
    }

    /// <summary>The shortest move off the obstacle that stays on screen, preferring one that lands clear of every fixed part.</summary>
    static Vector2 WayOut(Rect at, Rect obstacle, Rect room, IReadOnlyList<Rect> fixedParts, bool mayDrop)
    {
        ReadOnlySpan<Vector2> ways =
        [
            new(obstacle.Min.X - Gap - at.Max.X, 0),
            new(obstacle.Max.X + Gap - at.Min.X, 0),
            new(0, obstacle.Max.Y + Gap - at.Min.Y),
            new(0, obstacle.Min.Y - Gap - at.Max.Y),
        ];
        var best = ways[0];
        var bestRank = float.MaxValue;
        foreach (var way in ways[..(mayDrop ? 4 : 3)])
        {
            var to = Moved(at, way);
            var rank = way.Length();
            if (!Within(to, room))
                rank += 2 * Screen.Height;
            else if (OverlapsAny(to, fixedParts))
                rank += Screen.Height;
            if (rank < bestRank)
                (best, bestRank) = (way, rank);
        }
        return best;
    }

    static Vector2 IntoRoom(Rect body, Rect room) =>
        new(Into(body.Min.X, body.Max.X, room.Min.X, room.Max.X), Into(body.Min.Y, body.Max.Y, room.Min.Y, room.Max.Y));

    // A body wider than the room keeps its near edge on screen, its start rather than its end.
    static float Into(float min, float max, float low, float high) =>
        min < low ? low - min
        : max > high ? Math.Max(high - max, low - min)
        : 0;

    static bool OverlapsAny(Rect body, IReadOnlyList<Rect> parts)
    {
        for (var i = 0; i < parts.Count; i++)
            if (Overlap(body, parts[i]))
                return true;
        return false;
    }

    static bool Overlap(Rect a, Rect b) => a.Overlap(b) is { Width: > Slack, Height: > Slack };

    static bool Within(Rect body, Rect room) =>
        body.Min.X >= room.Min.X - Slack
        && body.Min.Y >= room.Min.Y - Slack
        && body.Max.X <= room.Max.X + Slack
        && body.Max.Y <= room.Max.Y + Slack;

    static Rect Moved(Rect body, Vector2 by) => new(body.Min + by, body.Max + by);
}
