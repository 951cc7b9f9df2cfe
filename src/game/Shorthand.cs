namespace Bathhouse;

/// <summary>What nearly every class of the game reads. The project file brings these names into scope.</summary>
static class Shorthand
{
    public static GameDataMgr Data => GameDataMgr.Ins;

    public static ConfigDataMgr Tables => ConfigDataMgr.Ins;

    public static GlobalConfigData Tuning => ConfigDataMgr.GlobalData;
}
