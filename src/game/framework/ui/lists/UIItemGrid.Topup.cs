namespace Bathhouse;

// Closing the gap that marked rows leave.
public partial class UIItemGrid
{
    const float TopupSeconds = 0.2f;

    TweenSequence? sequenceTopup;

    public bool IsTopuping => sequenceTopup is { IsPlaying: true };

    /// <summary>Slides the later rows up to the first marked one. While a slide runs, the call and its callback are dropped.</summary>
    public void DoSlotTopup(Action? OnComplete)
    {
        if (IsTopuping)
            return;
        var target = mItemSlotList.Find(row => row.bTopUpTarget);
        var next = mItemSlotList.Find(row => row.nIndex > target?.nIndex && !row.bTopUpTarget);
        if (target == null || next == null)
        {
            OnComplete?.Invoke();
            return;
        }
        target.bTopUpTarget = false;
        var rise = new Vector3(0, target.Object.LocalPosition.Y - next.Object.LocalPosition.Y, 0);
        sequenceTopup = new TweenSequence(Object);
        foreach (var row in mItemSlotList.Where(row => row.nIndex >= next.nIndex))
            sequenceTopup.With(row.Object.MoveLocalBy(rise, TopupSeconds));
        sequenceTopup.WhenDone(OnComplete);
    }
}
