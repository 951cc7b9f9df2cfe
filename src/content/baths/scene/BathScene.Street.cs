/*
 * Wires up the people who come from outside. AddStreet turns the spots of the street plan into
 * point objects and stores them on the Bath, and AddDirector builds the director with his own
 * body, stand and way out.
 */
namespace Bathhouse.Content;

// Those who come from outside: guests, passers-by and the director.
public static partial class BathScene
{
    const float DirectorSpeed = 3.6f;

    static void AddStreet(SceneObject root, Bath bath, StreetPlan street)
    {
        // Guests arrive and leave at the same ends, but the game gets a separate set of points for
        // each.
        bath.transPtRoot_CustomerBorn = root.AddPoints("Arrivals", street.Ends);
        bath.transPtRoot_CustomerLeave = root.AddPoints("Departures", street.Ends);
        bath.transPtRoot_CustomerInitBorn = root.AddPoints("EarlyGuests", street.EarlyGuests);
        bath.transWorkerBorn = root.AddChild("WorkerArrival", street.WorkerArrival);

        var walks = bath.transPathRoot_CustomerPass = root.AddChild("Walks");
        foreach (var (from, to) in street.Walks)
        {
            // Both points face along the walk, from its start to its end.
            var yaw = Rotations.Facing(to - from).ToEuler().Y;
            var path = walks.AddPoints("Walk", [new(from, yaw), new(to, yaw)]);
            path.Add<BasePath>();
            foreach (var point in path.Children)
                point.Add(new WayPoint { bUseCurve = false });
        }
    }

    static Event_Director AddDirector(SceneObject root, StreetPlan street)
    {
        var actor = root.AddChild("Director");
        // The director comes and goes by the end nearest to his stand. Spot is a struct, so MinBy
        // throws if there are no ends.
        var entrance = street.Ends.MinBy(end => Vector3.Distance(end.Position, street.DirectorStand.Position));
        var man = actor.AddChild("Man", entrance);
        var model = man.AddChild("Model");
        man.Add(new NavAgent { Speed = DirectorSpeed });
        return actor.Add(
            new Event_Director
            {
                manAnimator = People.Director(model).GetInTree<Animator>()!,
                man = man.Add(new BaseMan { transModelRoot = model }),
                collider = man.Add(new BoxCollider { Center = new(0, 1.3f, 0), Size = new(1.6f, 2.6f, 1.6f) }),
                transPtStand = actor.AddChild("Stand", street.DirectorStand),
                transPtLeave = actor.AddChild("Leave", entrance),
            }
        );
    }
}
