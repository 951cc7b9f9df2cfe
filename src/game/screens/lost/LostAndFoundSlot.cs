namespace Bathhouse;

/// <summary>A notice on the board, with a video that leads to the lost item.</summary>
public sealed class LostAndFoundSlot : UISlotFancy
{
    public Picture img_Icon = null!;
    public Label txt_Name = null!;
    public Label txt_Desc = null!;

    public LostAndFoundSlotData Notice { get; private set; } = null!;

    public override void UpdateContent(UIItemDataFancy itemData)
    {
        Notice = (LostAndFoundSlotData)itemData;
        var owner = Tables.getCustomerConfigData(Notice.nCustomerID)!;
        img_Icon.ShowNativeIcon(owner.iconName);
        txt_Name.Key = owner.name;

        // A row can be drawn again before the board has heard that its item is settled.
        if (Data.OwnerLostProperty().TryGetValue(Notice.nID, out var entry))
            txt_Desc.Text = GameMgr.Ins.PropertyDesc(entry);
    }

    public void OnClickAdsTip()
    {
        // The row may be given another notice while the video plays.
        var notice = Notice;
        GameSoundMgr.Ins.PlaySound(SoundId.Click);
        ToolsMgr.ShowRewardVideo(
            () => LeadTo(notice),
            SubEventId_AD.LostAndFound_FocusItem,
            $"LostID|{notice.nID}",
            ConstHandler.PosID_LostAndFound_FocusItem
        );
    }

    static void LeadTo(LostAndFoundSlotData notice)
    {
        GameMgr.Ins.FindLostTip(notice.nAreaID, notice.nID, notice.nColor, notice.nTrait, (int)notice.type);
        FormMgr.Ins.PopForm(typeof(FormLostAndFound));
    }
}
