/*
 * Compares the current income of the built service areas. OnReset sums it for the total and picks
 * the best and worst earner, then hands every service area, built or not, to the grid as a record
 * carrying those two marks.
 */
namespace Bathhouse;

/// <summary>What the bath earns, in all and area by area.</summary>
public sealed class FormSubStatistics : RatingForm
{
    public Label txtTotalIncomePerMin = null!;
    public Label txtRidership = null!;
    public Label txtIncomePerCustomer = null!;
    public UIItemGrid gridAreas = null!;

    public override void OnReset()
    {
        if (ReadConfig() is { } config)
            ShowRating(config);

        var built = (
            from type in ConstHandler.ArrServiceAreaType
            let area = Data.GetCurAreaData(type)
            where area is not null
            select (Type: type, Income: Data.AreaIncomeEachMinute(area.nID))
        ).ToList();
        txtTotalIncomePerMin.Format("str_permin", ToolsMgr.CountToKorM(built.Sum(entry => entry.Income)));
        txtIncomePerCustomer.Format("str_percustomer", ToolsMgr.CountToKorM(Data.BathIncomeEachPerson()));
        txtRidership.Format("str_permin", Data.Ridership());

        // Of equals, the first in order counts.
        var highest = built.Exists(entry => entry.Income > 0)
            ? built.MaxBy(entry => entry.Income).Type
            : eAreaType.Wash;
        // Unlike the highest, the lowest may earn nothing: with incomes 0 and 5 the first area is
        // marked. MinBy would throw on an empty list, hence the fallback, and a single earning
        // area gets both marks.
        var lowest = built.Count > 0 ? built.MinBy(entry => entry.Income).Type : eAreaType.Wash;
        gridAreas.DataProvider =
        [
            .. ConstHandler.ArrServiceAreaType.Select(type => new SubStatisticsAreaSlotData
            {
                areaType = type,
                bIsIncomeHighest = type == highest,
                bIsIncomeLowest = type == lowest,
            }),
        ];
    }
}
