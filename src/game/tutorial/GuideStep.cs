/*
 * Holds row numbers as compile-time constants, so that code can compare a step with them or use
 * them as switch labels. Nothing here checks them against the table: when a row is renumbered, its
 * constant must change with it. The numbers ascend with gaps, as from 802 to 901.
 */
namespace Bathhouse;

/// <summary>The rows of the guide table that code knows by number. All other steps are data alone.</summary>
public static class GuideStep
{
    public const int Welcome = 101;
    public const int FirstCustomer = 107;
    public const int LevelUp = 201;
    public const int AfterFigureTip = 207;
    public const int Experience = 301;
    public const int Tasks = 401;
    public const int LostItem = 501;
    public const int SpaGossip = 601;
    public const int Hall = 701;
    public const int Brainwash = 801;
    public const int FreeBrainwash = 802;
    public const int Breakdown = 901;
    public const int FreeHire = 904;
    public const int AfterNatureTip = 906;
    public const int Office = 907;
    public const int Director = 1001;
    public const int DirectorGift = 1004;
    public const int SpaSite = 1006;
    public const int Sweepup = 1101;
    public const int AfterSweepup = 1201;
    public const int Plate = 1301;
    public const int FirstPair = 1302;
    public const int SecondBathOpen = 1401;
    public const int SecondBath = 1405;
}
