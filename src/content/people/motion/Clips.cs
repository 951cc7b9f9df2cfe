/*
 * Ties each named animation state to a length in seconds and to the Moves method that poses the
 * figure at a given phase. Loop makes clips that repeat, and Once makes clips that lead on to
 * another by name. The clips are gathered into two controllers, Common and Worker, which use the
 * same state names, so a caller can ask for a walk without knowing whose figure it is. Static
 * fields are set in the order written, so the clips must stand above the controllers.
 */
namespace Bathhouse.Content;

/// <summary>The animation states of people, under the names that the game plays them by.</summary>
public static class Clips
{
    /// <summary>
    /// Seconds for one walking loop, shared by Walk, Strut and the worker's two cart walks, so a
    /// change alters the pace of them all.
    /// </summary>
    const float StepPair = 0.62f;
    const float QuickStepPair = 0.46f;

    /// <summary>
    /// Must stay above the clips that lead back to it, or it would still be unset when Once reads
    /// its name.
    /// </summary>
    public static readonly PoseClip Stand = Loop("common_stand", 4, Moves.Stand);
    public static readonly PoseClip Stretch = Once("common_stand1", 2.4f, Moves.Stretch, Stand);
    public static readonly PoseClip LookAround = Once("common_stand2", 2.4f, Moves.LookAround, Stand);
    public static readonly PoseClip Dance = Once("common_dance", 3.6f, Moves.Dance, Stand);
    public static readonly PoseClip Dress = Once("common_dress", 1.4f, Moves.Dress, Stand);
    /// <summary>
    /// Worker uses this name again, with those of Sashay and Run, for clips that play
    /// Moves.PushCart.
    /// </summary>
    public static readonly PoseClip Walk = Loop("common_walk_man", StepPair, Moves.Walk);
    public static readonly PoseClip Sashay = Loop("common_walk_woman", 0.58f, Moves.Sashay);
    /// <summary>
    /// Only Common holds this state; a worker has no clip under its name.
    /// </summary>
    public static readonly PoseClip Amble = Loop("common_walk_normal", 0.72f, Moves.Amble);
    public static readonly PoseClip Run = Loop("common_run", QuickStepPair, Moves.Run);
    public static readonly PoseClip Sit = Loop("common_sit", 4.4f, Moves.Sit);
    /// <summary>
    /// Leads back to Sit, not Stand, so a seated figure stays in its seat when the clip ends.
    /// </summary>
    public static readonly PoseClip Bask = Once("common_sit1", 3, Moves.Bask, Sit);
    public static readonly PoseClip LieOnFront = Loop("common_lie_front", 3.6f, Moves.LieOnFront);
    public static readonly PoseClip LieOnBack = Loop("common_lie_back", 3.6f, Moves.LieOnBack);
    public static readonly PoseClip Eat = Loop("common_eat", 1.6f, Moves.Eat);
    public static readonly PoseClip PlayGame = Loop("common_playgame", 3, Moves.PlayGame);
    public static readonly PoseClip Repair = Loop("common_repair", 0.55f, Moves.Repair);
    public static readonly PoseClip Sweep = Loop("common_clean", 0.9f, Moves.Sweep);
    public static readonly PoseClip Scrub = Loop("common_service_squat", 0.8f, Moves.Scrub);
    public static readonly PoseClip Knead = Loop("common_service_stand", 0.9f, Moves.Knead);
    public static readonly PoseClip Direct = Loop("director_stand", 3.4f, Moves.Direct);
    public static readonly PoseClip Strut = Loop("director_walk", StepPair, Moves.Strut);
    public static readonly PoseClip Greet = Loop("greet", 0.7f, Moves.Greet);

    /// <summary>Every state, for guests, attendants and the director.</summary>
    public static readonly AnimationController Common = new(
        Skeleton.Names,
        [
            Stand,
            Stretch,
            LookAround,
            Dance,
            Dress,
            Walk,
            Sashay,
            Amble,
            Run,
            Sit,
            Bask,
            LieOnFront,
            LieOnBack,
            Eat,
            PlayGame,
            Repair,
            Sweep,
            Scrub,
            Knead,
            Direct,
            Strut,
            Greet,
        ]
    );

    /// <summary>A worker never walks without his cart.</summary>
    public static readonly AnimationController Worker = new(
        Skeleton.Names,
        [
            Stand,
            Stretch,
            Dance,
            Sit,
            Bask,
            Repair,
            Sweep,
            Loop(Walk.Name, StepPair, Moves.PushCart),
            Loop(Sashay.Name, StepPair, Moves.PushCart),
            Loop(Run.Name, QuickStepPair, Moves.PushCart),
        ]
    );

    /// <summary>
    /// Makes a new Pose from the joints and phase at each call, so a move works from the phase and
    /// not from an earlier Pose.
    /// </summary>
    static PoseClip Loop(string name, float seconds, Action<Pose> move) =>
        new(name, seconds, (joints, phase) => move(new(joints, phase))) { Loops = true };

    /// <summary>
    /// Keeps only the name of the next clip, so a controller that lists this one should list that
    /// one too, as both do with Stand and Sit.
    /// </summary>
    static PoseClip Once(string name, float seconds, Action<Pose> move, PoseClip next) =>
        new(name, seconds, (joints, phase) => move(new(joints, phase))) { Next = next.Name };
}
