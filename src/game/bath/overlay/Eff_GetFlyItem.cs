/*
 * Answers reward messages with a shower of icons and a label showing the amount. OnCreate ties
 * each message to a kind of reward, and DoFly picks the template, the target and the number of
 * icons for that kind. It starts one FlyItem routine per icon, slightly staggered, and ShowAmount
 * plays the label beside them. Icons come from the shared resource pool and labels from txtPool,
 * and both go back when their animation ends.
 */
namespace Bathhouse;

/// <summary>Celebrates a reward: icons burst from the middle of the screen and fly to their counter.</summary>
public sealed class Eff_GetFlyItem : SceneComponent
{
    public const string strFlyItem_Gold = "FlyItem_Gold";
    public const string strFlyItem_Diamond = "FlyItem_Diamond";
    public const string strFlyItem_Star = "FlyItem_Star";
    public const string strFlyItem_Exp = "FlyItem_Exp";
    public const string strFlyItem_Bulb = "FlyItem_Bulb";
    public const string strFlyItem_Frozen = "FlyItem_Frozen";

    const int IconsInAShower = 30;
    const int MostCountedIcons = 10;
    const float SecondsBetweenIcons = 0.01f;
    const int StartSpread = 20;
    const int BurstSpread = 400;
    static readonly (float Min, float Max) IconScale = (0.8f, 1.3f);
    static readonly (float Min, float Max) LegSeconds = (0.3f, 0.5f);

    public SceneObject transFlyTarget_Gold = null!;
    public SceneObject transFlyTarget_Diamond = null!;
    public SceneObject transFlyTarget_Exp = null!;
    public SceneObject transFlyTarget_Sweepup = null!;

    /// <summary>Its children are the star counter's stars, in order.</summary>
    public SceneObject transFlyTarget_Star = null!;
    public SceneObject transItemRoot = null!;

    /// <summary>Made from a template, with a label and a clip player on it or under it.</summary>
    public SceneObject txtCountPrefab = null!;

    SceneObjectPool txtPool = null!;

    protected override void OnCreate()
    {
        // The pool must exist before a message can arrive, since ShowAmount takes its labels from
        // it.
        txtPool = new(txtCountPrefab, Object);
        txtCountPrefab.SetActive(false);
        FlyOn(GameMsg.Main_ShowGetGoldFlyEff, eFlyItemType.Gold);
        FlyOn(GameMsg.Main_ShowGetDiamondFlyEff, eFlyItemType.Diamond);
        FlyOn(GameMsg.Main_ShowGetStarFlyEff, eFlyItemType.Star);
        FlyOn(GameMsg.Main_ShowExpFlyEffBuilding, eFlyItemType.Exp);
        FlyOn(GameMsg.Main_ShowGetBulbFlyEff, eFlyItemType.Bulb);
        FlyOn(GameMsg.Main_ShowGetFrozenFlyEff, eFlyItemType.Frozen);
    }

    public void DoFly(eFlyItemType flyItemType, double dbCount)
    {
        // Kinds that are counted show about one icon per unit up to the limit: 3 gives 3 icons, 25
        // gives 10, and a fraction such as 2.5 gives 3, because the loop runs while i is below it.
        var counted = Math.Min(dbCount, MostCountedIcons);
        var (template, target, icons) = flyItemType switch
        {
            eFlyItemType.Gold => (strFlyItem_Gold, transFlyTarget_Gold, IconsInAShower),
            eFlyItemType.Diamond => (strFlyItem_Diamond, transFlyTarget_Diamond, IconsInAShower),
            eFlyItemType.Star => (strFlyItem_Star, NewestStar(), IconsInAShower),
            eFlyItemType.Exp => (strFlyItem_Exp, transFlyTarget_Exp, counted),
            eFlyItemType.Bulb => (strFlyItem_Bulb, transFlyTarget_Sweepup, counted),
            _ => (strFlyItem_Frozen, transFlyTarget_Sweepup, counted),
        };

        // Icon i starts i hundredths of a second late, so the last of 30 starts after 0.29
        // seconds. Without a target no icon flies, but the amount below is still shown.
        for (var i = 0; i < icons && target is not null; i++)
            ToolsMgr.Timer(i * SecondsBetweenIcons, () => this.StartRoutine(FlyItem(template, target))).TiedTo(this);
        // An amount of zero shows no label, yet gold, diamonds and stars still get their full
        // shower.
        if (dbCount != 0)
            ShowAmount(dbCount);
    }

    public IEnumerable<Wait> FlyItem(string strResName, SceneObject transTarget)
    {
        yield return Wait.NextFrame;
        if (ResMgr.Ins.GetInstantiateFromPool(strResName, transItemRoot, ResouceType.PrefabItem) is not { } icon)
            yield break;

        icon.LocalPosition = Scatter(StartSpread);
        // Position and scale are set on every use, because a pooled icon keeps those of its last
        // flight.
        icon.LocalScale = new(Rng.Range(IconScale.Min, IconScale.Max));
        var seconds = Rng.Range(LegSeconds.Min, LegSeconds.Max);
        // The burst moves in the root's local space, the second leg in world space toward the
        // target's place as read now. Both legs take the same time, so a flight lasts 0.6 to 1
        // second.
        new TweenSequence(icon)
            .Then(icon.MoveLocalTo(Scatter(BurstSpread), seconds).Eased(Ease.OutQuad))
            .Then(icon.MoveTo(transTarget.Position, seconds).Eased(Ease.InQuad))
            .WhenDone(() => ResMgr.Ins.RecycleObj(icon));
    }

    static Vector3 Scatter(int spread) => new(Rng.Range(-spread, spread), Rng.Range(-spread, spread), 0);

    /// <summary>
    /// The star count starts at one and the children at zero: with 3 stars the target is child 2.
    /// With no stars, or more stars than children, the result is null and no icon flies.
    /// </summary>
    SceneObject? NewestStar() => transFlyTarget_Star.Children.ElementAtOrDefault(Data.CurBathStar - 1);

    void FlyOn(GameMsg message, eFlyItemType kind) =>
        MsgMgr.Ins.Subscribe<double>(message, amount => DoFly(kind, amount)).TiedTo(this);

    void ShowAmount(double amount)
    {
        var text = txtPool.GetPool(null);
        text.GetInTree<Label>()!.Text = string.Format(ConstHandler.f, ToolsMgr.CountToKorM(amount));
        var player = text.GetInTree<ClipPlayer>()!;
        player.Play();
        // The label goes back only after the whole clip has played, so the template's player needs
        // a default clip.
        ToolsMgr.Timer(player.DefaultClip!.Length, () => txtPool.Recycle(text)).TiedTo(this);
    }
}
