namespace Bathhouse.Tests;

/// <summary>Starting a game in the middle of the tutorial.</summary>
static class GuidePlay
{
    public static FormGuide Guide => FormMgr.Ins.mFormGuide!;

    /// <summary>The step that is up or about to be; 0 outside the guide.</summary>
    public static int Step => FormGuide.IsInGuide ? Guide.mGuideConfig!.ID : 0;

    public static bool TakesInput(this TestGame game) =>
        !FormGuide.IsInGuide && !Guide.IsShow() && !game.Form<FormMain>().goStopTouchMask.IsActive;

    /// <summary>A game with these wash rooms, in which every step has been seen but those that the test picks.</summary>
    public static TestGame Before(Predicate<int> isUnseen, int[] rooms, Action<GameDataMgr>? arrange = null) =>
        TestGame.InBath(
            setup: new GameSetup().WithGuide(),
            arrange: data =>
            {
                data.GiveRooms(rooms);
                foreach (var row in Tables.All<GuideConfigData>().Where(row => !isUnseen(row.ID)))
                    data.SetGuideDataShowed(row.ID);
                arrange?.Invoke(data);
            }
        );

    public static TestGame Before(int chain, params int[] rooms) => Before(step => step / 100 == chain / 100, rooms);
}
