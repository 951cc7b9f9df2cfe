/*
 * Publishes each reward's amount through Fly under a message of its own; gold, diamonds and stars
 * also play a sound. ShowEffPoolObject chains two delays: the first takes an effect from the pool
 * and places it, and the second, started only then, gives it back.
 */
namespace Bathhouse;

// Flying rewards, which the overlay draws, and one-shot effects from the pools.
public static partial class ToolsMgr
{
    public static void ShowGetGoldFlyEff(double dbCount) =>
        Fly(GameMsg.Main_ShowGetGoldFlyEff, dbCount, SoundId.GoldFly);

    public static void ShowGetDiamondFlyEff(double dbCount) =>
        Fly(GameMsg.Main_ShowGetDiamondFlyEff, dbCount, SoundId.DiamondFly);

    public static void ShowGetStarFlyEff(double dbCount) =>
        Fly(GameMsg.Main_ShowGetStarFlyEff, dbCount, SoundId.StarFly);

    public static void ShowGetExpFlyEff(double dbCount) => Fly(GameMsg.Main_ShowExpFlyEffBuilding, dbCount);

    public static void ShowGetBulbFlyEff(double dbCount) => Fly(GameMsg.Main_ShowGetBulbFlyEff, dbCount);

    public static void ShowGetFrozenFlyEff(double dbCount) => Fly(GameMsg.Main_ShowGetFrozenFlyEff, dbCount);

    /// <summary>Shows an effect after a delay, at a world position or, given the zero vector, on its parent.</summary>
    public static void ShowEffPoolObject(
        string strResName,
        SceneObject transParent,
        Vector3 vecPos,
        float fTimerRecycle,
        float fDelay = 0,
        float fScale = 1
    )
    {
        // Tied to the parent, so nothing is taken from the pool if the parent is destroyed during
        // the delay.
        Timer(fDelay, Show).TiedTo(transParent);

        void Show()
        {
            if (ResMgr.Ins.GetInstantiateFromPool(strResName, transParent, ResouceType.PrefabItem) is not { } effect)
                return;
            if (vecPos != Vector3.Zero)
                effect.Position = vecPos;
            effect.LocalScale = new(fScale);
            // Counts from the showing, not from the call: a delay of 1 and a recycle time of 2
            // return the effect about 3 seconds after the call.
            Timer(fTimerRecycle, () => ResMgr.Ins.RecycleObj(effect));
        }
    }

    static void Fly(GameMsg message, double amount, int? sound = null)
    {
        if (sound is { } id)
            GameSoundMgr.Ins.PlaySound(id);
        MsgMgr.Ins.Publish(message, amount);
    }
}
