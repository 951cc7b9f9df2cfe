/*
 * Lets a developer add currency or experience, force an event in the current bath or enter the
 * mini-game scene. The buttons pass numbers that start at 1, and a number without a case does
 * nothing.
 */
namespace Bathhouse;

/// <summary>The developer's panel, reached only with the build switch <c>bGMTest</c>.</summary>
public sealed class FormGM : Form
{
    const double Fortune = 1e11;
    const double ExpGift = 500;

    /// <summary>
    /// The order is the buttons' numbering: 3 reads index 2 and forces Gang, so moving an entry
    /// changes what a button does.
    /// </summary>
    static readonly eEventType[] EventsFromOne =
    [
        eEventType.Brainwash,
        eEventType.Director,
        eEventType.Gang,
        eEventType.HideTip,
    ];

    /// <summary>1 gives gold, 2 diamonds, 3 experience.</summary>
    public void OnClickGetRes(int nIndex)
    {
        if (nIndex == 1)
            Data.Gold += Fortune;
        else if (nIndex == 2)
            Data.Diamond += Fortune;
        else if (nIndex == 3)
            Data.Exp += ExpGift;
    }

    public void OnClickGetEvent(int nIndex)
    {
        if (nIndex >= 1 && nIndex <= EventsFromOne.Length)
            GameMgr.Ins.CurBath?.ForceTriggerEvent(EventsFromOne[nIndex - 1]);
    }

    public void OnClickEnterMicroGame() => GameMgr.Ins.switchScene(SceneType.MicroGame, 2);
}
