/*
 * Sets out each listed effect in its own cell of a stage, without a bath, and photographs them
 * together at three moments. The effects are all created before the game plays on, so one run of
 * time serves them all.
 */
using Bathhouse.Content;
using static Bathhouse.ConstHandler;

namespace Bathhouse.Tools;

/// <summary>Every effect of the scene, as it starts and later on, each beside a figure for scale.</summary>
static class EffectShots
{
    // How far above the floor the game puts each.
    static readonly (string Name, float Height)[] Effects =
    [
        (ResName_Eff_Gold, 2),
        (ResName_Eff_Build_Device, 1),
        (ResName_Eff_Cursor, 0.5f),
        (ResName_Eff_ServiceSpeedup, 0),
        (ResName_Eff_Washing, 0.2f),
        (ResName_Eff_SPA, 0.6f),
        (ResName_Eff_DeviceBroken, 1),
        (ResName_Eff_DeviceDirty, 1),
        (ResName_Eff_LostItem, 0),
        (ResName_QueuePreviewQuad, 0.08f),
        (ResName_Eff_Build_Common, 0.1f),
    ];

    public static void Take(Shoot shoot)
    {
        using var game = TestGame.WithoutBath(shoot.Setup);
        // Twelve cells hold the eleven effects; a thirteenth effect would need another row.
        using var stage = new Stage(columns: 3, rows: 4, size: 14);
        foreach (var (name, height) in Effects)
        {
            var spot = stage.Spot(name);
            Figure.Add(spot.AddChild("Beside", new(0.9f, 0, -1.2f)), "Figure", CustomerLooks.All[0], Clips.Common);
            var effect = ResMgr.Ins.GetResourceInstantiate(name, spot, ResouceType.PrefabItem)!;
            effect.LocalPosition = new(0, height, 0);
            if (name == ResName_QueuePreviewQuad)
                effect.LocalEuler = new(90, 0, 0);
        }
        // Each number is the time played since the previous picture, not an age: the pictures fall
        // about 0.25, 0.65 and 1.55 seconds in.
        foreach (var (moment, seconds) in ((string, double)[])[("start", 0.25), ("midway", 0.4), ("late", 0.9)])
        {
            game.Play(seconds);
            shoot.Snap(moment);
        }
    }
}
