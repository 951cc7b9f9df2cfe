/*
 * Models the tour bus and wires its event. Add builds a stop object with the moving bus below it,
 * and below that the coach, which carries the Trim and Body meshes. Three clips, for entering,
 * staying and leaving, call the local function Drive, which places the bus along the stop's own Z
 * and shakes the coach. The body is modelled in white and gets its colour from one of two
 * materials, so a change of paint needs no second mesh.
 */
using static Bathhouse.Content.Paint;

namespace Bathhouse.Content;

/// <summary>The bus that brings a party of guests: its model, its two paints and its three clips. It faces +Z.</summary>
public static class TourBus
{
    const float Length = 8.4f;
    const float Width = 2.8f;

    /// <summary>From the stop to where the road is out of sight.</summary>
    const float Run = 95;
    /// <summary>
    /// In seconds; the enter and leave clips share it, and it scales their easing to run from 0 to
    /// 1.
    /// </summary>
    const float DriveTime = 5;

    static readonly Material Yellow = new("BusYellow", Shading.Lit) { Color = Gold };
    static readonly Material Red = new("BusRed", Shading.Lit) { Color = Coral };

    /// <summary>The painted parts.</summary>
    public static void Body(Model m, Color paint)
    {
        m.Box(new(Width, 1.45f, Length), paint, new(0, 0.4f, 0), 0.32f);
        m.Box(new(Width - 0.1f, 0.45f, Length - 0.25f), paint, new(0, 2.85f, 0), 0.2f);
        // Six pillars a side, spread evenly from z = -3.85 to 3.85.
        for (var pillar = 0; pillar <= 5; pillar++)
            m.MirrorX(() =>
                m.Block(
                    new(0.16f, 1.3f, 0.22f),
                    paint,
                    new(Width / 2 - 0.2f, 1.7f, (Length - 0.7f) * (pillar / 5f - 0.5f))
                )
            );
    }

    /// <summary>Everything that is the same under either paint: glass, wheels, luggage and passengers.</summary>
    public static void Trim(Model m)
    {
        m.Block(new(Width - 0.36f, 1.2f, Length - 0.55f), Sky, new(0, 1.75f, 0));
        m.Box(new(Width + 0.06f, 0.22f, Length + 0.06f), Paper, new(0, 1.25f, 0), 0.1f);
        m.Box(new(Width + 0.1f, 0.3f, Length + 0.3f), Steel, new(0, 0.38f, 0), 0.12f);
        m.Box(new(Width - 0.7f, 0.12f, 5), Paper, new(0, 3.28f, -0.8f));
        // Two columns of three: bag / 2 is a whole-number row, so bag 5 lies at x = 0.5, z = 2 *
        // 1.45 - 2.3 = 0.6. Heights cycle through 0.4, 0.54 and 0.68, and the turn goes from -10
        // to 10 degrees.
        for (var bag = 0; bag < 6; bag++)
            m.Box(
                new(0.8f, 0.4f + bag % 3 * 0.14f, 1.2f),
                Cloth(bag + 3),
                new(bag % 2 - 0.5f, 3.38f, bag / 2 * 1.45f - 2.3f),
                0.1f,
                new(0, bag * 4 - 10, 0)
            );
        m.RubberDuck(new(0, 3.3f, 2.9f), scale: 2.4f);
        m.Panel(1.0f, 0.35f, Charcoal, new(0, 0.95f, Length / 2 + 0.01f));
        m.MirrorX(() =>
        {
            m.Wheel(new(Width / 2 - 0.1f, 0.55f, 2.6f), 0.55f, 0.4f);
            m.Wheel(new(Width / 2 - 0.1f, 0.55f, -2.6f), 0.55f, 0.4f);
            m.Glow(() => m.Ball(0.24f, Lamplight, new(0.92f, 0.95f, Length / 2 - 0.06f), 7));
            // Seats are 1.54 apart, from z = -3.08 to 3.08, which puts each face midway between
            // two pillars.
            for (var seat = 0; seat < 5; seat++)
                using (m.At(Width / 2 - 0.17f, 2.1f, (Length - 0.7f) * (seat - 2) / 5, Spot.PlusX))
                    Passenger(m, seat);
        });
    }

    public static Event_Gang Add(SceneObject root, StreetPlan street)
    {
        var stop = root.AddChild("Gang", street.BusStop);
        // The bus starts a full Run behind the stop, where the enter clip also begins.
        var bus = stop.AddChild("Bus", new Vector3(0, 0, -Run));
        // The coach is an object of its own so that the shaking scales neither the shadow nor the
        // collider, which sit on the bus.
        var coach = bus.AddChild("Coach");
        bus.Add(new BoxCollider { Center = new(0, 1.9f, 0), Size = new(Width, 3.8f, Length) });
        bus.Add(
            new MeshRenderer(
                Model.Cached(
                    "Bus/Shade",
                    m => m.Tile(Width + 0.5f, Length + 0.4f, Ink.WithAlpha(0.3f), new(0, 0.03f, 0))
                ),
                Material.Translucent
            )
        );
        coach.Add(new MeshRenderer(Model.Cached("Bus/Trim", Trim, upright: true)));

        // Slows to a halt: the distance left is 95 at the start, about 11.9 at half time and 0 at
        // the end.
        var enter = new ObjectClip(
            Event_Gang.EnterClip,
            DriveTime,
            (_, time) => Drive(-Run * Cubed(1 - time / DriveTime), time)
        );
        // The event button appears once the bus has stopped.
        enter.AddEvent(DriveTime, target => target.Get<Event_Gang>()!.ShowEventBtn());
        // One second holds two whole shakes, so the loop has no jump.
        var stay = new ObjectClip(Event_Gang.StayClip, 1, (_, time) => Drive(0, time)) { Loops = true };
        // The arrival in reverse: it pulls away slowly and gathers speed, about 11.9 past the stop
        // at half time and 95 at the end.
        var leave = new ObjectClip(
            Event_Gang.LeaveClip,
            DriveTime,
            (_, time) => Drive(Run * Cubed(time / DriveTime), time)
        );

        // The leader appears at the root itself, which therefore stands on the pavement too.
        var door = stop.AddChild("Passengers", street.BusPassengers[^1]);
        // The last spot is used twice, for the root above and for a child here. At least one
        // passenger spot is required, or the index from the end throws.
        foreach (var spot in street.BusPassengers)
            door.AddChild("Passenger", spot);

        return stop.Add(
            new Event_Gang
            {
                anim = stop.Add(new ClipPlayer(enter, stay, leave)),
                goCar = bus,
                meshRenderer = coach.Add(
                    new MeshRenderer(Model.Cached("Bus/Body", m => Body(m, White), upright: true), Yellow)
                ),
                matYellow = Yellow,
                matRed = Red,
                transBornRoot = door,
            }
        );

        // The engine shakes the coach twice a second.
        void Drive(float distance, float time)
        {
            bus.LocalPosition = new(0, 0, distance);
            coach.LocalScale = new(1, 1 + 0.015f * MathF.Sin(time * MathF.Tau * 2), 1);
        }
    }

    static float Cubed(float t) => t * t * t;

    /// <summary>A face at a window.</summary>
    static void Passenger(Model m, int seat)
    {
        // The three layers step forward by 0.01 each, so that the face covers the larger disc
        // behind it and the eyes lie on top.
        m.Dot(0.4f, seat % 2 == 0 ? Mahogany : Charcoal, new(0, 0.1f, 0), 10);
        m.Dot(0.33f, seat % 3 == 0 ? Wood : Pine.Lighter(0.3f), new(0, 0, 0.01f), 10);
        m.MirrorX(() => m.Dot(0.04f, Ink, new(0.12f, 0.05f, 0.02f), 5));
    }
}
