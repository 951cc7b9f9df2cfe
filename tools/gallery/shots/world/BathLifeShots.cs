/*
 * Plays one fully built bath through a run of situations and photographs each: the undisturbed
 * rooms and office, a cleaning job, two forced events, then a focused device and a queue preview.
 * All share a single game, so time and changes carry over from picture to picture, and the quiet
 * ones have to come first.
 */
using static Bathhouse.Tools.DeviceIds;

namespace Bathhouse.Tools;

/// <summary>What goes on in a running bath: services, faults and workers, the events, task guidance.</summary>
static class BathLifeShots
{
    const int Bed = 2002;
    const float CloseUp = 11;

    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(arrange: data => data.GiveEverything(), setup: shoot.Setup);
        var (bath, worker) = (game.Bath, game.Hire(1));
        game.Play(240);
        Snap("hall", bath.queHall);
        Snap("wash", game.Room(102));
        Snap("spa", game.Room(202));
        Snap("game", bath.area_game);
        Snap("dining", bath.area_dining);
        Snap("office", worker);

        var chair = game.Device(101, FootChair);
        chair.Break(eDeviceBrokenType.Dirty);
        game.Device(102, FootChair).Break();
        worker.FindDirtyBrokenDevice(chair, bStay: true);
        // Waits on the worker's own state, for up to 60 seconds, as the time he needs to get to
        // the chair is not fixed; the second played after it lets the cleaning get under way.
        game.WaitUntil(() => worker.CurFsmState == eFSMStateID.Worker_RepairClean, 60);
        game.Play(1);
        Snap("cleaning", chair);

        bath.ForceTriggerEvent(eEventType.Director);
        bath.ForceTriggerEvent(eEventType.Gang);
        game.Play(20);
        Snap("director", bath.event_Director.man);
        Snap("gang", bath.event_Gang.meshRenderer);

        game.Device(201, Bed).ShowDeviceFocusEff(true);
        bath.queSPA.ShowQueueMaxCountPreview(true);
        Snap("focus", game.Room(201));

        void Snap(string name, SceneComponent subject)
        {
            game.Camera.Focus_Center(subject.Object.Position, true, null, GameTime.Delta, CloseUp);
            game.Step(2);
            shoot.Snap(name);
        }
    }
}
