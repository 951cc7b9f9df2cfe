/*
 * Leads the player to a lost item in the current bath and builds the sentences that describe it.
 * FindLostTip moves the camera and swaps the one marker kept in hudHUDLostItemTip. PropertyDesc
 * and PlayerDesc both start from the four words of ItemWords, colour each of them and put them
 * into a localized pattern by position.
 */
namespace Bathhouse;

// Finding a lost item for the player, and describing it in words.
public sealed partial class GameMgr
{
    const float LostFocusSeconds = 0.4f;
    const float LostFocusSize = 12;

    public BaseHUDItem? hudHUDLostItemTip;

    public void FindLostTip(int itemArea, int itemID, int itemColor, int itemTrait, int itemType)
    {
        if (CurBath?.FindLost(itemID) is not { } item)
            return;

        bathSceneCamera?.Focus_Center(item.Object.Position, true, null, LostFocusSeconds, LostFocusSize);
        // The field remembers a single marker, so the previous one must go back to the pool before
        // the field is overwritten.
        HUDCanvas.Recycle(hudHUDLostItemTip);
        hudHUDLostItemTip = HUDCanvas.SetHUDLostItemTip(
            item,
            itemArea,
            itemID,
            itemColor,
            itemTrait,
            itemType,
            item.Object
        );
    }

    /// <summary>What the owner says about the thing he has lost.</summary>
    public string PropertyDesc(LostData lostData)
    {
        var otherStay =
            lostData.nOtherAreaID > 0 ? Localization.Format("str_otherStay", AreaText(lostData.nOtherAreaID)) : "";
        // Places 0 to 3 of the pattern take area, type, colour and trait, and place 4 the other
        // stay. An absent word stays in as empty text, so that the later places do not shift.
        string[] words =
        [
            .. ItemWords(lostData.nAreaID, (int)lostData.type, lostData.nColor, lostData.nTrait),
            otherStay,
        ];
        // The pattern comes from the trait table too: an nInfoID of 0, or one without a row, gives
        // an empty sentence.
        return string.Format(TraitText(lostData.nInfoID), [.. words.Select(WordsColor)]);
    }

    /// <summary>The notice about a thing that has been found.</summary>
    public string PlayerDesc(int areaID, int type, int nColorID, int nTraitiD, bool bOwner) =>
        Localization.Format(
            bOwner ? "str_ownerFound" : "str_ownerLost",
            [.. ItemWords(areaID, type, nColorID, nTraitiD).Select(PlayerWordsColor)]
        );

    public string WordsColor(string s) => $"<color=#0DB21E>{s}</color>";

    public string PlayerWordsColor(string s) => $"<color=#FF7624>{s}</color>";

    static string[] ItemWords(int areaID, int type, int colorID, int traitID) =>
        [AreaText(areaID), Localization.Get($"str_lostType_{type}"), TraitText(colorID), TraitText(traitID)];

    static string AreaText(int areaID) => Localization.Get($"str_area_{areaID}");

    static string TraitText(int id) =>
        id > 0 && Tables.getLostAndFoundTraitConfigData(id) is { } row ? Localization.Get(row.strTrait) : "";
}
