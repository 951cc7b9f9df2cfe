namespace Bathhouse;

/// <summary>When each kind of red badge shows.</summary>
public static class RedDotChecks
{
    /// <summary>The target of a badge that stands for its whole kind.</summary>
    public const int General = int.MaxValue;

    [RedDotCheck(eRedDotType.LostAndFound)]
    public static bool IsShowRedDot_LostAndFound(int nTarget) =>
        nTarget == General && Data.OwnerLostProperty().Values.Any(item => item.nCustomerID > 0);

    [RedDotCheck(eRedDotType.Turntable)]
    public static bool IsShowRedDot_Turntable(int nTarget) => nTarget == General && Data.TipIncomeCD <= TimeHandler.Now;

    [RedDotCheck(eRedDotType.HaveNewMap)]
    public static bool IsShowRedDot_HaveNewMap(int nTarget) =>
        nTarget == General
            ? Tables.getAllBathConfigData().Exists(row => Data.IsBathNew(row.ID))
            : Data.IsBathNew(nTarget);
}
