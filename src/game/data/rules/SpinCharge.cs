namespace Bathhouse;

/// <summary>
/// What one spin of the prize wheel took: the free spin, whose cool-down is the bath's, or one of the day's video
/// spins. Until its prize is paid, every save gives it back.
/// </summary>
public sealed class SpinCharge
{
    readonly BathData bath;
    readonly bool isFree;
    readonly DateTime coolDownBefore;
    readonly bool firstFreeSpinUsedBefore;
    DateTime coolDownTaken;
    bool firstFreeSpinUsedTaken;

    internal SpinCharge(PlayerData record, BathData bath, bool isFree)
    {
        this.bath = bath;
        this.isFree = isFree;
        coolDownBefore = bath.dtTipIncomeCD;
        firstFreeSpinUsedBefore = record.bFirstTurnTableBuyed;
    }

    /// <summary>Puts the record back as it was before the spin, keeping what the spin had made of it.</summary>
    internal void GiveBack(PlayerData record)
    {
        if (!isFree)
        {
            record.nTurnTableAdFreeRemainTimes++;
            return;
        }
        (coolDownTaken, firstFreeSpinUsedTaken) = (bath.dtTipIncomeCD, record.bFirstTurnTableBuyed);
        (bath.dtTipIncomeCD, record.bFirstTurnTableBuyed) = (coolDownBefore, firstFreeSpinUsedBefore);
    }

    /// <summary>Undoes <see cref="GiveBack"/>.</summary>
    internal void TakeAgain(PlayerData record)
    {
        if (isFree)
            (bath.dtTipIncomeCD, record.bFirstTurnTableBuyed) = (coolDownTaken, firstFreeSpinUsedTaken);
        else
            record.nTurnTableAdFreeRemainTimes--;
    }
}
