/*
 * Fills the grid with one row per configured bath plus a closing row, and shows the stars of the
 * player's baths against the sum of the star counts in the bath table.
 */
namespace Bathhouse;

/// <summary>Lists every bath, to unlock one or to go there.</summary>
public sealed class FormMap : Form
{
    public UIItemGrid grid = null!;
    public Label txt_OwnStar = null!;

    public override void OnShow() => SDKMgr.ShowBanner(true);

    public override void OnReset()
    {
        var baths = Tables.getAllBathConfigData();
        grid.DataProvider =
        [
            .. baths.Select(bath => new MapSlotData(bath.ID)),
            new MapSlotData(MapSlotData.StillToCome),
        ];
        var owned = Data.ListBathData.Values.Sum(bath => bath.nStar);
        txt_OwnStar.Text = $"{owned}/{baths.Sum(bath => bath.starCount)}";
    }
}
