/*
 * Changes the game's data and devices directly, without the mouse. Draw picks a stroke at random
 * and hands it back with its name, and nothing happens until the caller runs Strike. Strokes whose
 * function is still locked, or that find no fitting device, do nothing.
 */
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
            ("breakdown", () => BreakDevice()),
            ("overwork", Overwork),
            ("sulk", SourWorkers),
            ("events come early", HurryEvents),
        ]);

    GameDataMgr Data => game.Data;

    /// <summary>
    /// Grows tenfold with each star: 100 to 10,000 at none, 10,000 to 1,000,000 at two.
    /// </summary>
    void GiveGold() => Data.Gold += Math.Pow(10, dice.Between(2, 4) + Data.CurBathStar);

    void TakeMoney() => (Data.Gold, Data.Diamond) = (dice.Next(100), dice.Next(10));

    void FillSweepupCounter()
    {
        if (Data.IsFuncUnlock(eFuncUnlock.MicroGame))
            game.FillSweepupCounter();
    }

    BaseDevice? BreakDevice()
    {
        var sound = game.Devices.Where(device => device.Area.areaType.IsServiceArea() && !device.IsBrokenOrDirty);
        var free = sound.Where(device => device.listPts.Count > 0 && device.dicOwnMan.Count == 0).ToList();
        if (free is [] || !Data.IsFuncUnlock(eFuncUnlock.Worker))
            return null;
        var victim = dice.OneOf(free);
        victim.SetBrokenOrDirty(true, dice.OneOf(Enum.GetValues<eDeviceBrokenType>()), false);
        return victim;
    }

    /// <summary>One more fault than there are hands.</summary>
    void Overwork()
    {
        foreach (var worker in game.Bath.listWorkers.FindAll(worker => !worker.bIsBusy))
            if (BreakDevice() is { } device)
                worker.FindDirtyBrokenDevice(device, bStay: true);
        // With two idle workers there are three faults, if enough devices are free, and the last
        // has nobody assigned.
        BreakDevice();
    }

    void SourWorkers()
    {
        foreach (var worker in Data.CurBathData.dicWorkerData.Values)
            worker.nMood = dice.Next(1, 10);
    }

    void HurryEvents()
    {
        // The outer array is new but holds the game's own timer arrays, so the writes reach the
        // game. Min only shortens: 300 becomes 1 to 10, while 0.5 stays.
        foreach (var timers in (float[][])[game.Bath.eventTimer_CD, game.Bath.eventTimer_trigger])
            for (var i = 0; i < timers.Length; i++)
                timers[i] = Math.Min(timers[i], dice.Between(1, 10));
    }
}
