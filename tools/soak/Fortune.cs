namespace Bathhouse.Tools;

/// <summary>Strokes of luck, good and bad. Each brings on at once what hours of play would bring by themselves.</summary>
sealed class Fortune(TestGame game, Dice dice)
{
    public (string Name, Action Strike) Draw() =>
        dice.OneOf<(string, Action)>([
            ("windfall", GiveGold),
            ("windfall", GiveGold),
            ("ruin", TakeMoney),
            ("busy day", FillSweepupCounter),
            ("breakdown", BreakDevice),
            ("sulk", SourWorkers),
            ("events come early", HurryEvents),
        ]);

    GameDataMgr Data => game.Data;

    void GiveGold() => Data.Gold += Math.Pow(10, dice.Between(2, 4) + Data.CurBathStar);

    void TakeMoney() => (Data.Gold, Data.Diamond) = (dice.Next(100), dice.Next(10));

    void FillSweepupCounter()
    {
        if (Data.IsFuncUnlock(eFuncUnlock.MicroGame))
            game.FillSweepupCounter();
    }

    void BreakDevice()
    {
        var seats = game.Devices.Where(device => device.Area.areaType.IsServiceArea() && device.listPts.Count > 0);
        if (
            Data.IsFuncUnlock(eFuncUnlock.Worker)
            && seats.Where(device => device.dicOwnMan.Count == 0).ToList() is [_, ..] free
        )
            dice.OneOf(free).SetBrokenOrDirty(true, dice.OneOf(Enum.GetValues<eDeviceBrokenType>()), false);
    }

    void SourWorkers()
    {
        foreach (var worker in Data.CurBathData.dicWorkerData.Values)
            worker.nMood = dice.Next(1, 10);
    }

    void HurryEvents()
    {
        foreach (var timers in (float[][])[game.Bath.eventTimer_CD, game.Bath.eventTimer_trigger])
            for (var i = 0; i < timers.Length; i++)
                timers[i] = Math.Min(timers[i], dice.Between(1, 10));
    }
}
