namespace Bathhouse;

// Finding the step's target, and the mask whose hole closes in on it.
public sealed partial class FormGuide
{
    /// <summary>A shorter first element of a path leaves the target to code.</summary>
    const int ShortestRootName = 3;

    const float OpenRadius = 1500;
    const float HoleMargin = 50;
    const float HoleClosingRate = 0.17f;
    const float HoleTolerance = 5;

    static readonly int MASKHASH_CENTER = ShaderValues.IdOf("_Center");
    static readonly int MASKHASH_RADIUS = ShaderValues.IdOf("_Radius");

    public SceneObject goMask = null!;
    public SceneObject goTargetMask = null!;
    public Material matTargetMask = null!;

    /// <summary>The target of the next step that is shown, whatever its row says.</summary>
    public SceneObject? dynamicSrcTrans;

    /// <summary>The camera cannot be moved during a step, so a place in the bath is brought into view.</summary>
    bool mustLookAtTarget;

    public SceneObject? srcTran { get; private set; }

    public void ForceSetDyamicSrcTrans(SceneObject? transform) => dynamicSrcTrans = transform;

    /// <summary>Moves the hole one frame's worth toward the target. Nothing can be tapped until it has arrived.</summary>
    public void ResetTargetMask(SceneObject target)
    {
        var outline = GuideTargetOutline.Of(target);
        var goal = GuideTargetOutline.ScreenScale * (HoleMargin + outline.LongerSide / 2);
        var radius = float.Lerp(matTargetMask.Values.Number(MASKHASH_RADIUS), goal, HoleClosingRate);
        matTargetMask.Values.Set(MASKHASH_CENTER, new Vector4(outline.Centre, 0, 0));
        matTargetMask.Values.Set(MASKHASH_RADIUS, radius);
        AcceptTaps(Math.Abs(radius - goal) < HoleTolerance);
    }

    protected override void OnAfterFrame()
    {
        if (!srcTran.IsAlive())
            return;
        if (mustLookAtTarget && GameMgr.Ins.bathSceneCamera is { bIsFocusing: false })
        {
            mustLookAtTarget = false;
            GuideCamera.BringIntoView(srcTran);
        }
        if (goTargetMask.IsActive)
            ResetTargetMask(srcTran);
    }

    void AcceptTaps(bool accept)
    {
        targetBtn.SetEnable(accept);
        btnBg.Enabled = accept;
    }

    /// <summary>False when the row's path leads nowhere.</summary>
    bool TakeTarget(GuideConfigData step)
    {
        (srcTran, dynamicSrcTrans, mustLookAtTarget) = (dynamicSrcTrans.OrNone(), null, false);
        if (srcTran is null && step.guideObjPath is [{ Length: >= ShortestRootName }, ..])
        {
            if ((srcTran = Resolve(step)) is null)
                return false;
            mustLookAtTarget = GameMgr.Ins.CurBath is { } bath && srcTran.IsWithin(bath.Object);
        }

        targetBtn.SetAsTarget(srcTran);
        return true;
    }

    static SceneObject? Resolve(GuideConfigData step)
    {
        var rootName = step.guideObjPath[0];
        SceneComponent?[] scenes = [GameMgr.Ins.CurBath, GameMgr.Ins.mGameMatchScene.OrNone()];
        var root =
            FormMgr.Ins.GetFormFromStackByName(rootName) ?? Array.Find(scenes, scene => scene?.Object.Name == rootName);
        if (root?.Object is not { } target)
            return Missing($"没有找到Form或者Bath: {rootName} GuideID:{step.ID}");

        foreach (var path in step.guideObjPath.Skip(1))
        {
            if (target.Find(path) is not { } child)
                return Missing($"没有找到guideObjPath：{path} GuideID:{step.ID}");
            target = child;
        }
        return target;

        static SceneObject? Missing(string complaint)
        {
            ToolsMgr.ShowTips(complaint);
            Log.Error(complaint);
            return null;
        }
    }

    void ShowMask(GuideConfigData step)
    {
        goMask.SetActive(step.needMask == 1 && srcTran is null);
        goTargetMask.SetActive(step.needMask == 1 && srcTran is not null);
        if (goTargetMask.IsActive)
            matTargetMask.Values.Set(MASKHASH_RADIUS, OpenRadius);
    }
}
