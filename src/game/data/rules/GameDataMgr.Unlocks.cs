namespace Bathhouse;

// The features that are open and the guide steps that have been shown. Both hold for every bath, and only grow.
public sealed partial class GameDataMgr
{
    readonly List<FuncUnlockAttachBtn> allFuncUnlockBtns = [];

    public void UnlockFunc(eFuncUnlock funcUnlock)
    {
        playerData.unlockFuncs.Add((int)funcUnlock);
        RefreshFunUnlockBtns();
    }

    public bool IsFuncUnlock(eFuncUnlock funcUnlock) =>
        Switches.bUnlockAllFunc || HasRecord && playerData.unlockFuncs.Contains((int)funcUnlock);

    public void RegistFuncUnlockBtn(FuncUnlockAttachBtn target) => allFuncUnlockBtns.Add(target);

    public void RefreshFunUnlockBtns()
    {
        // By index: showing a button can wake further ones inside it, which register on the spot.
        for (var i = 0; i < allFuncUnlockBtns.Count; i++)
            allFuncUnlockBtns[i].Refresh();
    }

    public void SetGuideDataShowed(int nGuideID) => playerData.mDicGuideData[nGuideID] = true;

    public bool IsGuideDataShowed(int nGuideID) => HasRecord && playerData.mDicGuideData.GetValueOrDefault(nGuideID);
}
