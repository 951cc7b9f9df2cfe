namespace Bathhouse.Tools;

// Going from bath to bath.
public sealed partial class ScriptedPlayer
{
    /// <summary>The bath has all its stars, and its last task is paid.</summary>
    public bool IsFinished(BathConfigData bath) =>
        Data.GetBathData(bath.ID, out var record)
        && record.nStar == bath.starCount
        && record.dicTask.Values.Count(task => task.getRewardsCount > 0)
            == Tables.getAllTaskConfigData().Count(task => task.SceneID == bath.ID);

    /// <summary>A new bath to look at; after that, for a thorough player, the one that he means to finish next.</summary>
    BathConfigData? Destination()
    {
        if (!habits.MovesOn || !Data.IsGuideDataShowed(GuideStep.SecondBathOpen))
            return null;
        var baths = Tables.getAllBathConfigData();
        if (baths.Find(bath => Data.IsBathNew(bath.ID)) is { } unseen)
            return unseen;
        if (!habits.IsThorough)
            return null;

        var next = baths
            .OrderBy(bath => bath.ID != habits.FavouriteBath)
            .FirstOrDefault(bath => Data.GetBathData(bath.ID, out _) && !IsFinished(bath));
        return next?.ID == Data.CurBathID ? null : next;
    }

    bool OpenMap(FormMain main) => Destination() is not null && Press(main, "BtnMap");

    bool Travel(Form map) =>
        Destination() is { } bath
        && map.Object.GetAllInTree<MapSlot>().Find(row => row.GetItemData<MapSlotData>()?.nID == bath.ID) is { } card
        && Press(card, "BtnUnlock", "BtnGo");
}
