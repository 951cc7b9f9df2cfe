namespace Bathhouse.Tools;

// What is there for the taking: the free spin, the shop's free diamonds, tips and lost items.
public sealed partial class ScriptedPlayer
{
    /// <summary>An item that agrees with its notice in this many respects is probably the one that was lost.</summary>
    const int MatchesToReturn = 3;

    bool HasFreeSpin => !Data.bFirstTurnTableBuyed || Data.TipIncomeCD <= TimeHandler.Now;

    bool HasFreeDiamonds =>
        Data.DicShopData.Values.Any(offer =>
            offer is { mTarget: ShopData.Free, mRemainTime: > 0 } && Data.FreeSlotReady(offer) <= TimeHandler.Now
        );

    bool OpenGifts(FormMain main) =>
        HasFreeSpin && Press(main, "BtnWheel") || HasFreeDiamonds && Press(main, "BtnDiamonds");

    bool CollectTips()
    {
        var markers = Scenes.FindComponent<HUDCanvas>()!.dicHUDItems;
        if (markers.Keys.FirstOrDefault(marker => marker is HUDEvent or HUDWorkerTips) is not { } tip)
            return false;
        Visit(markers[tip], tip.Object);
        return true;
    }

    bool PickUpLostItem()
    {
        if (game.Bath.transLostsArea.SelectMany(area => area.GetAllInTree<LostItem>()).FirstOrDefault() is not { } item)
            return false;
        Visit(item.Object, item.Object);
        return true;
    }

    bool IsSafeToKeep(FormFound dialog) =>
        habits.IsThorough && Data.MatchingThings(dialog.found, dialog.owner) < MatchesToReturn;
}
