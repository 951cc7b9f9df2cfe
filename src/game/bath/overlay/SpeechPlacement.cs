namespace Bathhouse;

/// <summary>
/// Where a speech bubble's body goes, in screen pixels: on the screen, clear of the fixed parts of the screen, of the
/// items drawn over it, and of the bubbles and tails drawn over it.
/// </summary>
public static class SpeechPlacement
{
    /// <summary>The room kept between a bubble and the screen's edge, or whatever it moves away from.</summary>
    public const float Gap = 10;

    // Each pass moves a bubble out of everything that it still overlaps; crowded corners need a few.
    const int MostPasses = 4;

    // Rounding in the moves may leave a bubble this far over an edge without its counting as over.
    const float Slack = 0.5f;

    // A body looks for a clear place among the edges of what lies this many of its own sizes around it.
    const float SearchReach = 1.5f;

    // Beyond so many neighbours a crowd gives no further places worth the time.
    const int MostNeighbours = 10;

    /// <summary>A bubble's tail, a band of this half width from its root on the paper to its speaker.</summary>
    public readonly record struct Tail(Vector2 From, Vector2 To, float HalfWidth);

    /// <summary>
    /// A move of a body that leaves it on screen and clear of all that is given: none, else the last move while that
    /// stays clear, else the least that <see cref="Shift"/> finds, else the nearest clear place around. False, with
    /// the move that <see cref="Shift"/> finds, when none is clear. A body that must show looks over the whole screen
    /// before it gives up.
    /// </summary>
    public static bool TryShift(
        Rect body,
        Rect screen,
        ReadOnlySpan<Rect> fixedParts,
        ReadOnlySpan<Rect> earlier,
        ReadOnlySpan<Tail> tails,
        out Vector2 shift,
        Vector2 last = default,
        bool mustShow = false
    )
    {
        var room = new Rect(screen.Min + new Vector2(Gap), screen.Max - new Vector2(Gap));
        shift = Vector2.Zero;
        if (IsClear(body, room, fixedParts, earlier, tails))
            return true;
        // Where it stood, while that stays clear, so that bubbles hold still in a crowd that moves.
        shift = last;
        if (last != Vector2.Zero && IsClear(Moved(body, last), room, fixedParts, earlier, tails))
            return true;
        shift = Shift(body, screen, fixedParts, earlier);
        if (IsClear(Moved(body, shift), room, fixedParts, earlier, tails))
            return true;
        // Around where it would stand on screen: a home far over an edge has only that edge's crowd around it.
        var onScreen = Moved(body, IntoRoom(body, room));
        var near = Around(onScreen, SearchReach);
        if (
            !Search(body, onScreen, near, room, fixedParts, earlier, tails, out var found)
            && !(mustShow && Search(body, onScreen, room, room, fixedParts, earlier, tails, out found))
        )
            return false;
        shift = found;
        return true;
    }

    /// <summary>How far to move a body from where it would stand over its speaker.</summary>
    public static Vector2 Shift(Rect body, Rect screen, ReadOnlySpan<Rect> fixedParts, ReadOnlySpan<Rect> earlier)
    {
        var room = new Rect(screen.Min + new Vector2(Gap), screen.Max - new Vector2(Gap));
        var shift = IntoRoom(body, room);
        // Below an earlier bubble it would cover its own speaker, so it goes above or beside.
        shift = Clear(body, shift, earlier, room, fixedParts, mayDrop: false);
        shift = Clear(body, shift, fixedParts, room, fixedParts, mayDrop: true);
        return shift + IntoRoom(Moved(body, shift), room);
    }

    /// <summary>
    /// The nearest place to the body whose sides line up with the edges of the room or of a neighbour within near, a gap
    /// away, that is clear; the search starts from where it stands on screen.
    /// </summary>
    static bool Search(
        Rect body,
        Rect onScreen,
        Rect near,
        Rect room,
        ReadOnlySpan<Rect> fixedParts,
        ReadOnlySpan<Rect> earlier,
        ReadOnlySpan<Tail> tails,
        out Vector2 shift
    )
    {
        const int MostSides = 3 + 2 * MostNeighbours;
        var size = body.Size;
        Span<float> lefts = stackalloc float[MostSides];
        Span<float> bottoms = stackalloc float[MostSides];
        (lefts[0], lefts[1], lefts[2]) = (onScreen.Min.X, Math.Max(room.Min.X, near.Min.X), room.Max.X - size.X);
        (bottoms[0], bottoms[1], bottoms[2]) = (onScreen.Min.Y, Math.Max(room.Min.Y, near.Min.Y), room.Max.Y - size.Y);
        (lefts[2], bottoms[2]) = (Math.Min(lefts[2], near.Max.X), Math.Min(bottoms[2], near.Max.Y));
        var sides = 3;
        for (var i = 0; i < fixedParts.Length && sides < MostSides; i++)
            AddSides(fixedParts[i], near, size, lefts, bottoms, ref sides);
        for (var i = 0; i < earlier.Length && sides < MostSides; i++)
            AddSides(earlier[i], near, size, lefts, bottoms, ref sides);
        for (var i = 0; i < tails.Length && sides < MostSides; i++)
            AddSides(Around(tails[i]), near, size, lefts, bottoms, ref sides);

        var across = ByDistance(lefts[..sides], body.Min.X, room.Min.X, room.Max.X - size.X);
        var up = ByDistance(bottoms[..sides], body.Min.Y, room.Min.Y, room.Max.Y - size.Y);
        shift = Vector2.Zero;
        if (across.IsEmpty || up.IsEmpty)
            return false;

        // Every place lies in this box, so only what reaches into it can be in the way.
        var reach = new Rect(new(Min(across), Min(up)), new Vector2(Max(across), Max(up)) + size);
        Span<Rect> parts = stackalloc Rect[MostNear];
        Span<Tail> bands = stackalloc Tail[MostNear];
        var (partCount, bandCount) = (0, 0);
        if (!Gather(fixedParts, reach, parts, ref partCount) || !Gather(earlier, reach, parts, ref partCount))
            return false;
        for (var i = 0; i < tails.Length; i++)
        {
            if (!Overlap(Around(tails[i]), reach))
                continue;
            if (bandCount == MostNear)
                return false;
            bands[bandCount++] = tails[i];
        }
        ReadOnlySpan<Rect> inReach = parts[..partCount];
        ReadOnlySpan<Tail> bandsInReach = bands[..bandCount];

        // Nearest first along each axis, so that the first clear place of a column ends it, and a near one ends all.
        var (found, nearest) = (false, float.MaxValue);
        for (var x = 0; x < across.Length; x++)
        {
            var sideways = across[x] - body.Min.X;
            if (sideways * sideways >= nearest)
                break;
            for (var y = 0; y < up.Length; y++)
            {
                var move = new Vector2(sideways, up[y] - body.Min.Y);
                var distance = move.LengthSquared();
                if (distance >= nearest)
                    break;
                if (!IsClear(Moved(body, move), room, inReach, [], bandsInReach))
                    continue;
                (found, nearest, shift) = (true, distance, move);
                break;
            }
        }
        return found;
    }

    /// <summary>Keeps the values from low to high, nearest first. An insertion sort: the spans are short.</summary>
    static Span<float> ByDistance(Span<float> values, float from, float low, float high)
    {
        var kept = 0;
        for (var i = 0; i < values.Length; i++)
        {
            var value = values[i];
            if (value < low - Slack || value > high + Slack)
                continue;
            var j = kept++;
            for (; j > 0 && Math.Abs(values[j - 1] - from) > Math.Abs(value - from); j--)
                values[j] = values[j - 1];
            values[j] = value;
        }
        return values[..kept];
    }

    // A crowd beyond this has no clear place worth the search.
    const int MostNear = 48;

    static bool Gather(ReadOnlySpan<Rect> all, Rect reach, Span<Rect> near, ref int count)
    {
        for (var i = 0; i < all.Length; i++)
        {
            if (!Overlap(all[i], reach))
                continue;
            if (count == near.Length)
                return false;
            near[count++] = all[i];
        }
        return true;
    }

    static Rect Around(Rect body, float reach) => new(body.Min - reach * body.Size, body.Max + reach * body.Size);

    static float Min(ReadOnlySpan<float> values)
    {
        var least = values[0];
        for (var i = 1; i < values.Length; i++)
            least = Math.Min(least, values[i]);
        return least;
    }

    static float Max(ReadOnlySpan<float> values)
    {
        var most = values[0];
        for (var i = 1; i < values.Length; i++)
            most = Math.Max(most, values[i]);
        return most;
    }

    static void AddSides(Rect part, Rect near, Vector2 size, Span<float> lefts, Span<float> bottoms, ref int sides)
    {
        if (!Overlap(part, near))
            return;
        (lefts[sides], bottoms[sides]) = (part.Min.X - Gap - size.X, part.Min.Y - Gap - size.Y);
        (lefts[sides + 1], bottoms[sides + 1]) = (part.Max.X + Gap, part.Max.Y + Gap);
        sides += 2;
    }

    static bool IsClear(
        Rect body,
        Rect room,
        ReadOnlySpan<Rect> fixedParts,
        ReadOnlySpan<Rect> earlier,
        ReadOnlySpan<Tail> tails
    )
    {
        if (!Within(body, room) || Touches(body, fixedParts) || Touches(body, earlier))
            return false;
        for (var i = 0; i < tails.Length; i++)
            if (Crosses(tails[i], body))
                return false;
        return true;
    }

    static bool Touches(Rect body, ReadOnlySpan<Rect> parts)
    {
        for (var i = 0; i < parts.Length; i++)
            if (body.Overlap(parts[i]) is { Width: > 0, Height: > 0 })
                return true;
        return false;
    }

    /// <summary>Whether the band of the tail passes over the body: its middle line meets the body grown by half its width.</summary>
    static bool Crosses(Tail tail, Rect body)
    {
        var (low, high) = (body.Min - new Vector2(tail.HalfWidth), body.Max + new Vector2(tail.HalfWidth));
        var along = tail.To - tail.From;
        var (enter, leave) = (0f, 1f);
        return Clip(tail.From.X, along.X, low.X, high.X, ref enter, ref leave)
            && Clip(tail.From.Y, along.Y, low.Y, high.Y, ref enter, ref leave);
    }

    // Narrows the part of the line from start along by that lies between low and high.
    static bool Clip(float start, float along, float low, float high, ref float enter, ref float leave)
    {
        if (along == 0)
            return start > low && start < high;
        var (a, b) = ((low - start) / along, (high - start) / along);
        if (a > b)
            (a, b) = (b, a);
        (enter, leave) = (Math.Max(enter, a), Math.Min(leave, b));
        return enter < leave;
    }

    static Rect Around(Tail tail) =>
        new(
            Vector2.Min(tail.From, tail.To) - new Vector2(tail.HalfWidth),
            Vector2.Max(tail.From, tail.To) + new Vector2(tail.HalfWidth)
        );

    static Vector2 Clear(
        Rect body,
        Vector2 shift,
        ReadOnlySpan<Rect> obstacles,
        Rect room,
        ReadOnlySpan<Rect> fixedParts,
        bool mayDrop
    )
    {
        for (var pass = 0; pass < MostPasses; pass++)
        {
            var moved = false;
            for (var i = 0; i < obstacles.Length; i++)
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
    static Vector2 WayOut(Rect at, Rect obstacle, Rect room, ReadOnlySpan<Rect> fixedParts, bool mayDrop)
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

    static bool OverlapsAny(Rect body, ReadOnlySpan<Rect> parts)
    {
        for (var i = 0; i < parts.Length; i++)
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
