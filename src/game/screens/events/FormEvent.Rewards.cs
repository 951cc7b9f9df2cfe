/*
 * Carries out the consequences of accepting or declining an event. Accept calls PayReward, which
 * lets the gang in, starts the brain-wash or pays the director's fee, and counts the acceptance in
 * the statistics. ChangeMoods runs for both answers and moves the mood of the worker natures that
 * care about the event. Delayed steps are tied to the bath, because the form closes as soon as the
 * reward has begun.
 */
namespace Bathhouse;

// What an answer brings about in the bath.
public sealed partial class FormEvent
{
    const int GangLeaderID = 30;
    const int GangFollowerID = 4;
    const float SecondsBetweenGuests = 0.2f;
    const float GangFocusSeconds = 0.4f;
    const float GangFocusSize = 15;

    /// <summary>The tutorial's fee arrives in this many parts, a second apart.</summary>
    const int Instalments = 3;

    void PayReward()
    {
        switch (Type)
        {
            case eEventType.Gang:
                LetGangIn(Bath, guests: config.param[0]);
                Data.AddStatistics(eStatisticsType.ClickAd_Gang, 1);
                break;
            case eEventType.Brainwash:
                MsgMgr.Ins.Publish(GameMsg.Event_Start_BrainWash);
                Data.AddStatistics(eStatisticsType.ClickAd_Brainwash, 1);
                break;
            case eEventType.Director:
                PayDirectorFee();
                Data.AddStatistics(eStatisticsType.ClickAd_Director, 1);
                break;
        }
    }

    static void LetGangIn(Bath bath, float guests)
    {
        var gang = bath.event_Gang;
        var door = gang.transBornRoot.Position;
        GameMgr.Ins.bathSceneCamera?.Focus_Center(door, true, null, GangFocusSeconds, GangFocusSize);
        // The leader comes at once and followers every 0.2 seconds, so the third guest appears
        // after 0.4. The count is a float: 2.5 would let in 3.
        for (var i = 0; i < guests; i++)
            ToolsMgr.Timer(i * SecondsBetweenGuests, i == 0 ? AddLeader : AddFollower).TiedTo(bath);

        void AddLeader() => bath.CreateACustomerAtPos(door, GangLeaderID);

        void AddFollower() => bath.CreateACustomerAtPos(gang.arrBornPts.GetRandomChild()!.Position, GangFollowerID);
    }

    void PayDirectorFee()
    {
        // Outside the tutorial the whole fee is added at once; only the flying coins use the
        // rounded amount. ShowOffer must have set directorFee before this.
        if (!FormGuide.IsInGuide)
        {
            ToolsMgr.ShowGetGoldFlyEff(MathF.Round((float)directorFee));
            Data.Gold += directorFee;
            return;
        }

        // The last part takes what rounding left over, so that the parts add up to the fee that was shown.
        var part = (double)MathF.Round((float)directorFee / Instalments);
        for (var second = 0; second < Instalments; second++)
        {
            // A fee of 1000 is paid as 333, 333 and 334. The variable belongs to one pass of the
            // loop, so each timer keeps its own amount.
            var gold = second < Instalments - 1 ? part : directorFee - (Instalments - 1) * part;
            ToolsMgr.Timer(second, () => Data.GetReward(eRewardType.Coin, gold, true)).TiedTo(Bath);
        }
    }

    void ChangeMoods(bool rise)
    {
        // An event type without an entry gives an empty list, and no mood changes.
        eWorkerNatureType[] natures = Type switch
        {
            eEventType.Director => [eWorkerNatureType.MovieKing, eWorkerNatureType.Moneygrubber],
            eEventType.Brainwash => [eWorkerNatureType.SaltedFish],
            eEventType.Gang => [eWorkerNatureType.Timid],
            _ => [],
        };
        foreach (var nature in natures)
            Data.EventWorkerMood(nature, rise);
    }
}
