/*
 * Sets off the director and the gang event in the street, photographs both there, then shows the
 * event dialogs one after another. The dialogs are opened straight from the event's row, so
 * pep-talk and hidden-tip need no event running in the scene.
 */
namespace Bathhouse.Tools;

/// <summary>The director and the tour bus in the street, and every event's dialog.</summary>
static class EventShots
{
    public static void Take(Shoot shoot)
    {
        using var game = TestGame.InBath(arrange: data => data.GiveRooms(101, 102, 201), setup: shoot.Setup);
        var (director, gang) = (game.Bath.event_Director, game.Bath.event_Gang);
        game.Bath.ForceTriggerEvent(eEventType.Director);
        game.Bath.ForceTriggerEvent(eEventType.Gang);
        // The collider comes on some time after the event is triggered, so the picture waits for
        // it.
        game.WaitUntil(() => director.collider.Enabled, 40);
        game.LookAt(director.man);
        shoot.Snap("director-waiting");
        game.LookAt(gang);
        shoot.Snap("bus-waiting");

        Snap<FormEvent>(eEventType.Director, "director-free");
        // The same dialog is taken on both sides of this flag: free before the gift step counts as
        // shown, ordinary after it.
        game.Data.SetGuideDataShowed(GuideStep.DirectorGift);
        Snap<FormEvent>(eEventType.Director, "director");
        Snap<FormEvent>(eEventType.Brainwash, "pep-talk");
        Snap<FormEvent>(eEventType.Gang, "gang");
        Snap<FormEventTechnician>(eEventType.HideTip, "hidden-tip");

        void Snap<T>(eEventType type, string name)
            where T : Form
        {
            game.Open<T>(type.Row());
            shoot.Snap(name);
            game.Close<T>();
        }
    }
}
