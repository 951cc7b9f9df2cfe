/*
 * Shows the price and star condition of a room or an area, and builds it when the player confirms.
 * OnReset reads the ids and passes the matching table row to ShowOffer, which sets the button, the
 * cost and the condition line. OnClickBuild checks again, builds through Data, announces the
 * result and closes. While the form is open, incoming gold redraws it once the price comes within
 * reach.
 */
namespace Bathhouse;

/// <summary>Confirms building a room. Parameters: area id, and room id or 0 for the area itself.</summary>
public sealed class FormBuildRoom : Form
{
    static readonly Color TooDear = Color.Hex(0xED0F0F);
    static readonly Color ConditionUnmet = Color.Hex(0xD04D4D);
    static readonly Color ConditionMet = Color.Hex(0x4D4D4D);

    public Label txt_Name = null!;
    public Picture img_Icon = null!;
    public Label txt_NameDesc = null!;
    public Picture img_Btn = null!;
    public Label txt_Cost = null!;
    public Label txt_Condition = null!;

    int nRoomID;
    int nAreaID;
    RoomConfigData? roomConfigData;
    AreaConfigData? areaConfigData;
    bool bRoom;
    long lCost;
    /// <summary>
    /// Covers gold alone. Whether the button works is decided by CanBuildRoomOrArea, which also
    /// looks at the stars.
    /// </summary>
    bool bCanBuild;
    Button btn = null!;

    public override void OnShow() => SDKMgr.ShowBanner(true);

    public override void OnReset()
    {
        (nAreaID, nRoomID) = ((int)param[0]!, (int)param[1]!);
        // A room id of 0 means the area itself, and this flag later chooses between BuildRoom and
        // BuildArea.
        bRoom = nRoomID > 0;
        roomConfigData = bRoom ? Tables.getRoomConfigData(nRoomID) : null;
        areaConfigData = Tables.getAreaConfigData(nAreaID);
        if (areaConfigData is not { } area)
            return;

        // A positive room id without a table row matches neither branch, so the labels stay as
        // they were.
        if (roomConfigData is { } room)
        {
            txt_Name.Format(room.areaName, room.grid);
            ShowOffer(room.area_Icon, room.areaDesc, room.buildCost, starsNeeded: $"{room.limit}");
        }
        else if (!bRoom)
        {
            txt_Name.Key = area.areaName;
            ShowOffer(area.area_Icon, area.areaDesc, area.buildCost, $"<color=#FF7624>{area.limit}</color>");
        }
    }

    public override void OnClose()
    {
        base.OnClose();
        MsgMgr.Ins.Publish(GameMsg.Update_Main);
    }

    public void OnClickBuild()
    {
        // The button stays under the pointer while the dialog shrinks away.
        if (IsClosing)
            return;
        // Asked again at the click, because gold or stars may have changed since the button was
        // drawn.
        var (canBuild, _) = Data.CanBuildRoomOrArea(nAreaID, nRoomID, bShowForm: false);
        if (!canBuild && !GameMgr.GameSetting.bIgnoreStarLimit)
            return;

        if (bRoom)
        {
            Data.BuildRoom(nAreaID, nRoomID, bArea: false, bInit: false);
            // Published after the build, so that listeners find the room already in the data.
            MsgMgr.Ins.Publish(GameMsg.Area_BuildRoom, (nAreaID, nRoomID));
        }
        else
            BuildArea();
        OnClickClose();
    }

    /// <summary>The close button, which also ends the task pointer's guidance.</summary>
    public void OnClick()
    {
        GameMgr.Ins.bDoTasking = false;
        OnClickClose();
    }

    protected override void OnCreate()
    {
        btn = img_Btn.Object.Get<Button>()!;
        Data.OnGetGold.Subscribe(_ => LightUpOnceAffordable()).TiedTo(this);
    }

    /// <summary>Customers go on paying while the player looks at the price.</summary>
    void LightUpOnceAffordable()
    {
        // ShowOffer sets bCanBuild on the redraw, so further payments do not redraw the form each
        // time. With a price of 500, the payment that lifts gold from 480 to 510 triggers it.
        if (IsShow() && !bCanBuild && Data.Gold >= lCost)
            Dirty();
    }

    void ShowOffer(string icon, string descriptionKey, long cost, string starsNeeded)
    {
        img_Icon.ShowIcon(icon);
        txt_NameDesc.Key = descriptionKey;

        var (canBuild, result) = Data.CanBuildRoomOrArea(nAreaID, nRoomID, bShowForm: false);
        img_Btn.ShowFace(ScreenParts.GoldFace, canBuild);
        btn.IsUsable = canBuild;

        // Kept for LightUpOnceAffordable, which compares it with each new amount of gold.
        lCost = cost;
        bCanBuild = Data.Gold >= lCost;
        txt_Cost.Text = ToolsMgr.CountToKorM(lCost);
        // The price turns red for a lack of gold only; a lack of stars shows in the condition line
        // below.
        txt_Cost.Color = bCanBuild ? Color.White : TooDear;

        var lacksStars = result == eResultType.Fail_Lack_Star;
        txt_Condition.Format("str_star_Condition", starsNeeded);
        txt_Condition.Color = lacksStars ? ConditionUnmet : ConditionMet;
        // The line appears only when stars are the reason for the refusal.
        txt_Condition.Object.SetActive(lacksStars);
    }

    void BuildArea()
    {
        Data.BuildArea(nAreaID, bInit: false);
        MsgMgr.Ins.Publish(GameMsg.Area_BuildArea, nAreaID);
        // Checked after the build, so building the SPA area itself already opens both functions.
        // Any later area passes this check too and asks for them again.
        if (!Data.IsAreaUnlock(eAreaType.SPA))
            return;
        Data.UnlockFunc(eFuncUnlock.MicroGame);
        Data.UnlockFunc(eFuncUnlock.TurnTable);
    }
}
