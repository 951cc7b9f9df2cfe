namespace Bathhouse.Platform;

// The host queues what the mouse did. A step takes at most one press or release, so a press and
// its release that arrive together are seen in two steps and still make a click.
public static partial class Pointer
{
    enum InputKind
    {
        Move,
        Press,
        Release,
        Cancel,
        Wheel,
    }

    readonly record struct QueuedInput(InputKind Kind, Vector2 Position = default, float Notches = 0);

    static readonly List<QueuedInput> queue = [];
    static int stepsLeft;

    /// <summary>Whether anything queued has not been seen by a step yet.</summary>
    public static bool HasQueuedInput => queue.Count > 0;

    public static void Move(Vector2 position)
    {
        if (queue is [.., { Kind: InputKind.Move }])
            queue.RemoveAt(queue.Count - 1);
        queue.Add(new QueuedInput(InputKind.Move, position));
    }

    public static void Press(Vector2 position) => QueueAt(position, new QueuedInput(InputKind.Press));

    public static void Release(Vector2 position) => QueueAt(position, new QueuedInput(InputKind.Release));

    /// <summary>Notches count up as the wheel turns away from the player.</summary>
    public static void Wheel(Vector2 position, float notches) =>
        QueueAt(position, new QueuedInput(InputKind.Wheel, Notches: notches));

    /// <summary>Lifts the finger without a click.</summary>
    public static void Cancel() => queue.Add(new QueuedInput(InputKind.Cancel));

    /// <summary>Shares the queued motion among the coming steps, so that a drag keeps an even speed on a slow machine.</summary>
    public static void SpreadOver(int steps) => stepsLeft = steps;

    static void QueueAt(Vector2 position, QueuedInput input)
    {
        Move(position);
        queue.Add(input);
    }

    /// <summary>Takes this step's share of the queue, and tells what the button did, if anything.</summary>
    static InputKind? TakeQueued()
    {
        var steps = Math.Max(stepsLeft, 1);
        stepsLeft = steps - 1;
        while (queue.Count > 0)
        {
            var input = queue[0];
            if (input.Kind == InputKind.Move && buttonIsDown && input.Position != Position)
            {
                DragToward(input.Position, steps);
                return null;
            }
            if (input.Kind == InputKind.Press && pinch.Fingers > 0)
            {
                pinch.Abandon();
                return null;
            }
            queue.RemoveAt(0);
            if (Apply(input))
                return input.Kind;
        }
        return null;
    }

    static void DragToward(Vector2 target, int steps)
    {
        Position = steps == 1 ? target : Vector2.Lerp(Position, target, 1f / steps);
        if (steps == 1)
            queue.RemoveAt(0);
    }

    /// <summary>True when the input changed the button.</summary>
    static bool Apply(QueuedInput input)
    {
        var wasDown = buttonIsDown;
        if (input.Kind == InputKind.Move)
        {
            Position = input.Position;
        }
        else if (input.Kind == InputKind.Wheel)
        {
            TurnWheel(input.Notches);
        }
        else
        {
            buttonIsDown = input.Kind == InputKind.Press;
            pinch.Abandon();
        }
        return buttonIsDown != wasDown;
    }
}
