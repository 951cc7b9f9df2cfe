/*
 * Lines up one figure per animation state on a stage, followed by three workers who each hold a
 * tool, and photographs the whole set three times as the animations run. The states are gathered
 * from the fields of Clips, so the stage grows with them.
 */
using Bathhouse.Content;

namespace Bathhouse.Tools;

/// <summary>Every animation state of a figure, at three moments, and a worker with each of his tools.</summary>
static class FigureShots
{
    const int Columns = 4;
    const float Size = 12;
    const float SeatHeight = 0.5f;

    // Guests sit only in their bathrobes, which bring the bowl and the game pad.
    static readonly PoseClip[] Seated = [Clips.Sit, Clips.Bask, Clips.Eat, Clips.PlayGame];

    public static void Take(Shoot shoot)
    {
        using var game = TestGame.WithoutBath(shoot.Setup);
        // OfType drops fields that hold anything but a PoseClip, so a new public clip is pictured
        // without a change here.
        var states = typeof(Clips).GetFields().Select(field => field.GetValue(null)).OfType<PoseClip>().ToList();
        // The 3 counts the Work calls below, and adding Columns - 1 rounds up: 10 states would
        // make 13 cells and (10 + 3 + 3) / 4 = 4 rows.
        using var stage = new Stage(Columns, rows: (states.Count + 3 + Columns - 1) / Columns, Size);
        foreach (var (index, state) in states.Index())
        {
            var look = CustomerLooks.All[index % CustomerLooks.All.Count];
            var spot = stage.Spot(state.Name.Replace("common_", ""));
            var isSeated = Seated.Contains(state);
            var figure = Figure.Add(spot, "Figure", isSeated ? Robes.Towelling(look, index) : look, Clips.Common);
            figure.LocalPosition = new(0, isSeated ? SeatHeight : 0, 0);
            figure.Get<Animator>()!.Play(NameHash.Of(state.Name));
        }
        Work("cart", ConstHandler.Anim_Walk, worker => worker.goCart);
        Work("wrench", ConstHandler.Anim_Repair, worker => worker.goWrench);
        Work("broom", ConstHandler.Anim_Clean, worker => worker.goBesom);

        foreach (var moment in (string[])["early", "midway", "late"])
        {
            game.Play(0.42);
            shoot.Snap(moment);
        }

        void Work(string caption, int state, Func<Worker, SceneObject> tool)
        {
            var worker = Assets.Require<Template>("Prefab/Man/Worker_01").Create(stage.Spot(caption)).Get<Worker>()!;
            tool(worker).SetActive(true);
            worker.animator.Play(state);
        }
    }
}
