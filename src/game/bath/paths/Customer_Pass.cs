/*
 * Dresses and animates a customer figure, then sends it along a path as both mover and owner: the
 * inherited motion reports the path's end to OnPathMsg, which recycles the object.
 */
namespace Bathhouse;

/// <summary>A passer-by: a pooled customer figure that walks one street path and goes back to its pool.</summary>
public sealed class Customer_Pass : PathMover_Customer, IPathMoverOwner
{
    public CustomerConfigData config = null!;
    public Animator anim = null!;

    public float Speed => config.baseMoveSpeed;

    public PathMover? pathMover { get; set; }

    public void Init(CustomerConfigData config, BasePath defaultPath)
    {
        // Set first, because Speed reads it, both for the choice of animation and when
        // InitPathMover takes the path.
        this.config = config;
        var outfits = Object.Children[0].Children;
        outfits[0].SetActive(true);
        outfits.ElementAtOrDefault(1)?.SetActive(false);
        anim = Object.GetInTree<Animator>()!;
        anim.Play(Speed > BaseMan.FastestWalk ? ConstHandler.Anim_Run : ConstHandler.Anim_Walk);
        InitPathMover(defaultPath);
    }

    public void OnPathMsg(ePathMsgType msg, object? param)
    {
        if (msg == ePathMsgType.ReachEndOfPath)
            ResMgr.Ins.RecycleObj(Object);
    }
}
