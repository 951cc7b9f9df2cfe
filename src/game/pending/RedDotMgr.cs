/*
 * Accepts red dot items and unlock buttons without keeping them. Red dot checks and function
 * unlock checks both answer false, whatever they are asked.
 */
namespace Bathhouse;

public class RedDotMgr : SceneSingleton<RedDotMgr>
{
    public void RegisterRedDot(List<eRedDotType> types, RedDotItem item) { }

    public void UnRegisterRedDot(RedDotItem item) { }

    public bool Check(List<eRedDotType> types, int target) => false;
}

public static class PendingUnlocks
{
    public static void RegistFuncUnlockBtn(this GameDataMgr data, FuncUnlockAttachBtn button) { }

    public static bool IsFuncUnlock(this GameDataMgr data, eFuncUnlock function) => false;
}
