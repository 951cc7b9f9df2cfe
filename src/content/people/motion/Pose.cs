namespace Bathhouse.Content;

/// <summary>A figure's joints at one moment of a clip, moved in the words of a dance teacher. Angles are degrees.</summary>
readonly ref struct Pose
{
    public const int Left = -1;
    public const int Right = 1;

    /// <summary>Chins are held up a little, since the camera looks down on them.</summary>
    const float RestingNod = -9;

    readonly Span<JointPose> joints;

    public Pose(Span<JointPose> joints, float phase)
    {
        this.joints = joints;
        Phase = phase;
        Head();
        Arms();
        Hide(Joint.Bowl);
        Hide(Joint.Chopsticks);
        Hide(Joint.GamePad);
    }

    public static ReadOnlySpan<int> Sides => [Left, Right];

    /// <summary>How far through the clip, from 0 to 1.</summary>
    public float Phase { get; }

    public ref JointPose this[Joint joint] => ref joints[(int)joint];

    /// <summary>Swings between -1 and 1 so many times in the clip.</summary>
    public float Wave(float times = 1, float lead = 0) => MathF.Sin(MathF.Tau * (Phase * times + lead));

    /// <summary>Rises from 0 to 1 and falls back so many times in the clip.</summary>
    public float Pulse(float times = 1) => 0.5f - 0.5f * Wave(times, 0.25f);

    /// <summary>1 between two phases and 0 outside them, easing in and out.</summary>
    public float During(float from, float to, float ease = 0.12f)
    {
        float t = Math.Clamp(MathF.Min(Phase - from, to - Phase) / ease, 0, 1);
        return t * t * (3 - 2 * t);
    }

    public void Head(float nod = 0, float turn = 0, float tilt = 0) =>
        this[Joint.Head].Turn = new(RestingNod + nod, turn, tilt);

    public void Chest(float lean = 0, float twist = 0, float tilt = 0) =>
        this[Joint.Chest].Turn = new(lean, twist, tilt);

    /// <param name="raise">Forward from hanging.</param>
    /// <param name="bend">At the elbow.</param>
    /// <param name="spread">Sideways, away from the body.</param>
    /// <param name="inward">Swings the raised arm across the body.</param>
    public void Arm(int side, float raise = 0, float bend = 14, float spread = 16, float inward = 0)
    {
        this[side == Left ? Joint.LeftArm : Joint.RightArm].Turn = new(-raise, -side * inward, side * spread);
        this[side == Left ? Joint.LeftForearm : Joint.RightForearm].Turn = new(-bend, 0, 0);
    }

    public void Arms(float raise = 0, float bend = 14, float spread = 16, float inward = 0)
    {
        Arm(Left, raise, bend, spread, inward);
        Arm(Right, raise, bend, spread, inward);
    }

    public void Leg(int side, float raise, float bend = 0, float spread = 0)
    {
        this[side == Left ? Joint.LeftThigh : Joint.RightThigh].Turn = new(-raise, 0, side * spread);
        this[side == Left ? Joint.LeftShin : Joint.RightShin].Turn = new(bend, 0, 0);
    }

    public void Lift(float height) => this[Joint.Hips].Offset.Y += height;

    public void CloseEyes(float amount = 1) => this[Joint.Eyes].Growth.Y = -0.8f * amount;

    public void Blink(float at) => CloseEyes(During(at, at + 0.05f, 0.02f));

    public void Breathe(float times = 1) => this[Joint.Chest].Growth.Y = 0.022f * Wave(times);

    public void Show(Joint thing) => this[thing].Growth = Vector3.Zero;

    public void Hide(Joint thing, float amount = 1) => this[thing].Growth = new(-amount);
}
