/*
 * Plays out a matched pair from the moment the second item is accepted by the plate. CompletePair
 * leads to Rise, Rise to Sink, and Sink schedules Score and then Vanish by the length of the
 * plate's clip. The partner only follows along.
 */
namespace Bathhouse;

// A pair's way out: the two rise, meet, are scored and sink into the plate. The second item runs it.
public sealed partial class ItemBehaviour
{
    const int BonusItemId = 1;
    const float EffectDelay = 0.4f;
    const float EffectSeconds = 2.2f;
    const float PlateFreeDelay = 0.02f;

    // As shares of the plate's clip.
    const float ScoreMoment = 0.25f;
    const float RemovalMoment = 0.5f;
    static readonly Vector3 MeetingHeight = new(0, 3, 0);

    void CompletePair(ItemBehaviour partner)
    {
        // Set before any movement, so that neither item counts as loose or can be picked up during
        // the animation.
        IsResolving = partner.IsResolving = true;
        LayInNextSlot().WhenDone(() => Rise(partner));
        this.After(
            EffectDelay,
            () =>
            {
                Board.go_Eff.SetActive(false);
                Board.go_Eff.SetActive(true);
            }
        );
    }

    void Rise(ItemBehaviour partner)
    {
        GameSoundMgr.Ins.PlaySound(SoundId.PairMade);
        Vibrate();
        var meeting = Board.mGroundPart[1].Parent!.Position + MeetingHeight;
        Object.MoveTo(meeting, SizeSeconds);
        partner.Object.MoveTo(meeting, SizeSeconds);
        Resize(scale * Enlarged);
        // The partner's resize lasts as long as both moves, so its end also marks the meeting.
        partner.Resize(scale * Enlarged).WhenDone(() => Sink(partner));
    }

    void Sink(ItemBehaviour partner)
    {
        var seconds = Board.mGroundMoveAnim.DefaultClip!.Length;
        var middle = (Board.mGroundPart[0].Position + Board.mGroundPart[1].Position) / 2;
        foreach (var item in (ReadOnlySpan<ItemBehaviour>)[partner, this])
        {
            item.Object.MoveTo(middle, seconds).Eased(Ease.Linear);
            // With a clip of 1 second the items reach zero size at 0.5, just when Vanish removes
            // them, although their move would last the full second.
            item.Object.ScaleTo(0, seconds * RemovalMoment).Eased(Ease.InBack);
        }
        Board.mGroundMoveAnim.Play();
        // Frees both slots long before the pair is destroyed; until then a further item offered to
        // the plate is flung back.
        this.After(PlateFreeDelay, Data.mListGroundItem.Clear);
        this.After(seconds * ScoreMoment, Score);
        this.After(seconds * RemovalMoment, Vanish);
    }

    void Score()
    {
        // At a combo rate of 3 a pair is worth 3 stars, sent to the clock if its addType is not 0,
        // and otherwise to the score.
        var stars = Data.mComboRate;
        if (Tables.getItemConfigData(mItemID) is { addType: not 0 })
            MsgMgr.Ins.Publish(GameMsg.DO_GAME_TIME, stars);
        else
            MsgMgr.Ins.Publish(GameMsg.DO_GAME_SCORE, mItemID == BonusItemId ? stars * Tuning.addBase[2] : stars);
        this.After(EffectSeconds, () => Board.go_Eff.SetActive(false));
    }

    void Vanish()
    {
        // This destroys the running item as well as its partner; the calls after it use only
        // static members.
        Data.removeItem(mItemID);
        Board.mGroundMoveAnim.PlayBackward();
        Vibrate();
    }
}
