namespace Bathhouse.Content;

/// <summary>Where the joints of a standing figure lie. Builds differ only in girth, so all share their clips.</summary>
static class Skeleton
{
    public const float HipHeight = 0.68f;

    /// <summary>From the elbow to the middle of the hand.</summary>
    public static readonly Vector3 Grip = new(0, -0.26f, 0);

    public static readonly Joint[] Joints = Enum.GetValues<Joint>();
    public static readonly string[] Names = Enum.GetNames<Joint>();

    /// <summary>Half the trunk's width and half its depth.</summary>
    public static Vector2 Girth(BodyBuild build) =>
        build switch
        {
            BodyBuild.Slim => new(0.29f, 0.24f),
            BodyBuild.Stout => new(0.39f, 0.37f),
            BodyBuild.Broad => new(0.41f, 0.3f),
            _ => new(0.33f, 0.27f),
        };

    public static Joint? Parent(Joint joint) =>
        joint switch
        {
            Joint.Hips or Joint.Shadow => null,
            Joint.Chest or Joint.LeftThigh or Joint.RightThigh => Joint.Hips,
            Joint.Head or Joint.LeftArm or Joint.RightArm or Joint.GamePad => Joint.Chest,
            Joint.Bowl => Joint.LeftForearm,
            Joint.Chopsticks => Joint.RightForearm,
            _ => joint - 1,
        };

    /// <summary>The joint's place in the figure.</summary>
    public static Vector3 Pivot(Joint joint, BodyBuild build)
    {
        var girth = Girth(build);
        bool isLeft = joint is Joint.LeftArm or Joint.LeftForearm or Joint.LeftThigh or Joint.LeftShin;
        float across = isLeft ? -girth.X : girth.X;
        return joint switch
        {
            Joint.Hips or Joint.Chest => new(0, HipHeight, 0),
            Joint.Head => new(0, 1.36f, 0),
            Joint.Eyes => new(0, 1.755f, 0),
            Joint.LeftArm or Joint.RightArm => new(across * 1.03f, 1.19f, 0),
            Joint.LeftForearm or Joint.RightForearm => new(across * 1.03f, 0.92f, 0),
            Joint.LeftThigh or Joint.RightThigh => new(across * 0.47f, HipHeight, 0),
            Joint.LeftShin or Joint.RightShin => new(across * 0.47f, 0.38f, 0),
            Joint.Bowl or Joint.Chopsticks => Pivot(Parent(joint)!.Value, build) + Grip,
            Joint.GamePad => new(0, 1.05f, 0.47f),
            _ => Vector3.Zero,
        };
    }

    /// <summary>The joint's place on the one that carries it.</summary>
    public static Vector3 Offset(Joint joint, BodyBuild build) =>
        Pivot(joint, build) - (Parent(joint) is { } parent ? Pivot(parent, build) : Vector3.Zero);
}
