namespace Bathhouse;

/// <summary>A figure that walks on the navigation mesh. Without a state machine it is moved by its owner.</summary>
public partial class BaseMan : SceneComponent
{
    /// <summary>Anyone faster than this runs.</summary>
    public const float FastestWalk = 4;

    /// <summary>The cross-fade into a pose or a gesture, as a fraction of its length.</summary>
    public const float PoseFade = 0.2f;

    const float WalkFade = 0.01f;
    const float StandFade = 0.05f;
    const float MeshSearchRadius = 1.5f;
    const float FloorHeight = 0.1f;
    const float FidgetChance = 0.5f;
    const float FirstFidgetSeconds = 10;
    static readonly RandomWait StandFidget = new(20, 40);
    static readonly RandomWait SitFidget = new(5, 15);

    public SceneObject transModelRoot = null!;
    public bool IsWoman;

    public FSMSystem? fsmSys;
    public Bath ownBath = null!;

    /// <summary>The man's row in the customer or the worker table.</summary>
    public int ID;
    public NavAgent agent = null!;
    public Animator animator = null!;

    /// <summary>True from a walk order until the man is set idle or posed.</summary>
    public bool IsMoving;

    float fTimerChangeStandIdle;
    float fTimeToChangeStandIdle = FirstFidgetSeconds;
    float fTimerChangeSitIdle;
    float fTimeToChangeSitIdle = FirstFidgetSeconds;

    public float MoveSpeed
    {
        get => agent.Speed;
        set => agent.Speed = value;
    }

    public eFSMStateID CurFsmState => fsmSys?.CurrentFsmStateID ?? eFSMStateID.NullStateID;

    protected override void OnCreate()
    {
        agent = Object.Get<NavAgent>()!;
        animator = Object.GetInTree<Animator>()!;
    }

    public virtual void Init(Bath bath, int nConfigID)
    {
        ownBath = bath;
        ID = nConfigID;
    }

    protected override void OnFrame()
    {
        if (fsmSys is null)
            return;

        fsmSys.OnUpdate();
        if (
            StandFidget.Step(ref fTimerChangeStandIdle, ref fTimeToChangeStandIdle)
            && FeelsLikeFidgeting(ConstHandler.Anim_Stand)
        )
            PlayAnim(Rng.Value < 0.5f ? ConstHandler.Anim_Stand1 : ConstHandler.Anim_Dance, PoseFade);
        if (
            SitFidget.Step(ref fTimerChangeSitIdle, ref fTimeToChangeSitIdle)
            && FeelsLikeFidgeting(ConstHandler.Anim_Sit)
        )
            PlayAnim(ConstHandler.Anim_Sit1, PoseFade);
    }

    public void PlayAnim(int animHash, float fFadeTime) => animator.FadeTo(animHash, fFadeTime);

    public void ForceSetPosition(Vector3 position) => agent.PlaceAt(position);

    public virtual void MoveToTarget(Vector3 vecTarget, bool bChangeAnim = true)
    {
        if (bChangeAnim)
        {
            var walk = IsWoman ? ConstHandler.Anim_Walk_Woman : ConstHandler.Anim_Walk;
            PlayAnim(MoveSpeed > FastestWalk ? ConstHandler.Anim_Run : walk, WalkFade);
        }

        // Seats lie on the furniture, off the mesh.
        if (!agent.IsOnMesh)
            agent.PlaceAt(NearestOnMesh(Object.Position) ?? Object.Position with { Y = FloorHeight });
        agent.Destination = NearestOnMesh(vecTarget) ?? vecTarget;
        IsMoving = true;
    }

    /// <summary>Whether the man stands at his destination. It keeps answering true while he stays there.</summary>
    public bool IsReachTarget(bool bSetIdleIfReach = true, bool bChangeIdleAnim = true)
    {
        var arrived = Vector3.Distance(Object.Position, agent.Destination) < agent.ArrivalDistance;
        if (arrived && bSetIdleIfReach)
            SetIdle(bChangeIdleAnim);
        return arrived;
    }

    /// <summary>True once per walk, in the frame in which it ends. The man is then set idle.</summary>
    public bool HasJustArrived(bool bChangeIdleAnim = true) => IsMoving && IsReachTarget(true, bChangeIdleAnim);

    public virtual void SetIdle(bool bChangeAnim = true)
    {
        if (bChangeAnim)
            PlayAnim(ConstHandler.Anim_Stand, StandFade);
        agent.Stop();
        IsMoving = false;
    }

    public void MoveRandomPtInBath(eAreaType areaType) => MoveToTarget(ownBath.GetRandomPosInBath(areaType));

    bool FeelsLikeFidgeting(int idleState) => animator.StateHash == idleState && Rng.Value < FidgetChance;

    static Vector3? NearestOnMesh(Vector3 point) =>
        NavMesh.Active is { } mesh && mesh.TrySample(point, MeshSearchRadius, out var nearest) ? nearest : null;
}
