namespace Bathhouse.Tools;

/// <summary>
/// Plays one bath on paper, as an attentive player who watches no video: he follows the tasks, and buys the cheapest
/// thing on offer while a task is far off. It takes a second, and is no substitute for playing the real game.
/// </summary>
public sealed class PaceEstimate(Design design, BathConfigData bath)
{
    const double StartingGold = 2000;
    const double StartingDiamonds = 200;
    const double DirectorsGift = 6000;
    const int SecondsPerAction = 3;
    const double MinutesWorthSaving = 2;
    const int GiveUpSeconds = 24 * 3600;

    // From the first star on: the wheel, tips and lost property as a share of the income shown, seats lost to wear,
    // and sweep-up games.
    const double SideIncome = 0.2;
    const double Uptime = 0.92;
    const double DiamondsPerMinute = 4;

    readonly Estate estate = new(design, bath.ID);
    readonly Queue<TaskConfigData> tasks = new(design.Tasks.Where(task => task.SceneID == bath.ID));
    double gold = StartingGold;
    double diamonds = StartingDiamonds;
    double taskProgress;
    int stars;

    /// <param name="LongestWait">The most seconds on end, since the last star, with nothing that gold can buy.</param>
    public readonly record struct Star(
        int Number,
        double Minutes,
        double GoldPerMinute,
        int Purchases,
        int LongestWait
    );

    public IEnumerable<Star> Play()
    {
        var takings = Takings.Of(estate);
        var (purchases, wait, longestWait) = (0, 0, 0);
        for (var seconds = 0; stars < bath.exp.Length && seconds < GiveUpSeconds; seconds += SecondsPerAction)
        {
            Trade(takings, SecondsPerAction / 60.0);
            ClaimTask();
            var affordable = estate.Offers().Where(CanBuy).ToList();
            wait = affordable.Exists(offer => !offer.InDiamonds) ? 0 : wait + SecondsPerAction;
            longestWait = Math.Max(longestWait, wait);
            if (Choose(affordable, takings) is not { } purchase)
                continue;

            (purchase.InDiamonds ? ref diamonds : ref gold) -= purchase.Price;
            purchase.Make();
            purchases++;
            takings = Takings.Of(estate);
            if (estate.Exp < bath.exp.Take(stars + 1).Sum())
                continue;

            if (++stars == 1 && bath.ID == 1)
                gold += DirectorsGift;
            yield return new(stars, seconds / 60.0, takings.Gold, purchases, longestWait);
            (purchases, longestWait) = (0, 0);
        }
    }

    void Trade(Takings takings, double minutes)
    {
        gold += minutes * (stars == 0 ? takings.Gold : takings.Gold * Uptime + takings.Shown * SideIncome);
        diamonds += stars == 0 ? 0 : minutes * DiamondsPerMinute;
        if (tasks.TryPeek(out var task))
            taskProgress += minutes * (task.taskType == (int)eTaskType.GetIncome ? takings.Gold : takings.Services);
    }

    void ClaimTask()
    {
        if (!tasks.TryPeek(out var task) || estate.NextFor(task) is not null)
            return;
        if ((eTaskType)task.taskType is eTaskType.GetIncome or eTaskType.ServeCustomer && taskProgress < task.target)
            return;
        (task.reward[0][0] == (int)eRewardType.Diamond ? ref diamonds : ref gold) += task.reward[0][1];
        tasks.Dequeue();
        taskProgress = 0;
    }

    Purchase? Choose(List<Purchase> affordable, Takings takings)
    {
        if (tasks.TryPeek(out var task) && estate.NextFor(task) is { } wanted)
        {
            if (CanBuy(wanted))
                return wanted;
            var nearlySaved = !wanted.InDiamonds && wanted.Price - gold < takings.Gold * MinutesWorthSaving;
            if (nearlySaved || task.taskType is (int)eTaskType.UnlockArea)
                return null;
        }
        return affordable.Where(offer => !offer.InDiamonds).MinBy(offer => offer.Price);
    }

    bool CanBuy(Purchase offer) => offer.Stars <= stars && offer.Price <= (offer.InDiamonds ? diamonds : gold);
}
