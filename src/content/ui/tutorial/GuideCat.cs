/*
 * Assembles the cat from flat pictures and animates him by code. Add builds the parts as hinged
 * rectangles and attaches an Animator; the clips Smiling, Cheering and Startled write a pose for a
 * phase t from 0 to 1. The Joint enum holds this together: its names are those of the rectangles
 * and of the controller's joints, and its values index the pose. Soak supplies the idle movement
 * under the two looping clips.
 */
namespace Bathhouse.Content;

/// <summary>Brindle in his tub, as a paper puppet. Parts are placed on the 128-unit square that he is drawn on.</summary>
static class GuideCat
{
    const float Drawing = 128;
    const float Turn = 2 * MathF.PI;
    const string Smile = "anim_smile";

    /// <summary>
    /// One controller serves all the puppets, so the clips keep no state and work from the phase
    /// alone. The surprise does not loop but leads back to the smile.
    /// </summary>
    static readonly AnimationController Controller = new(
        Enum.GetNames<Joint>(),
        [
            new(Smile, 3.2f, Smiling) { Loops = true },
            new("anim_like", 1.6f, Cheering) { Loops = true },
            new("anim_surprise", 2.4f, Startled) { Next = Smile },
        ]
    );

    /// <summary>
    /// The values must run from zero without gaps, because they index a pose laid out in the order
    /// of Enum.GetNames.
    /// </summary>
    enum Joint
    {
        Tail,
        Head,
        LeftEar,
        RightEar,
        Towel,
        OpenEyes,
        HappyEyes,
        Mouth,
        LeftPaw,
        RightPaw,
        Bubbles,
    }

    /// <summary>Fills a square.</summary>
    public static Animator Add(UiRect square)
    {
        // Converts drawing units to the size of the square: on a square of 256, one drawing unit
        // is 2.
        var unit = square.Size.X / Drawing;
        // The order of the calls is the order of drawing. Water and tail come first, the tub
        // covers the lower part of the head, and paws and bubbles lie in front of the tub.
        Part("water", null, new(8, 75, 112, 26));
        Part("tail", Joint.Tail, new(98, 50, 28, 42), hinge: new(104, 88));

        // The head joint has no picture and covers the whole drawing, so the parts inside it use
        // the same coordinates as the rest. It turns about (64, 88), taking ears, face and towel
        // along.
        var head = Hinged(Joint.Head, new(0, 0, Drawing, Drawing), new(64, 88), square);
        Part("ear", Joint.LeftEar, new(25, 15, 36, 40), new(44, 44), head);
        Part("ear", Joint.RightEar, new(67, 15, 36, 40), new(84, 44), head).LocalScale = new(-1, 1, 1);
        Part("head", null, new(24, 26, 80, 68), parent: head);
        Part("eyes_open", Joint.OpenEyes, new(40, 50, 48, 16), parent: head);
        Part("eyes_happy", Joint.HappyEyes, new(40, 50, 48, 16), parent: head);
        Part("mouth", Joint.Mouth, new(58, 73, 12, 11), new(64, 73), head);
        Part("towel", Joint.Towel, new(45, 19, 38, 15), parent: head);

        Part("tub", null, new(4, 72, 120, 56));
        Part("paw", Joint.LeftPaw, new(33, 86, 20, 16));
        Part("paw", Joint.RightPaw, new(75, 86, 20, 16));
        Part("bubbles", Joint.Bubbles, new(2, 30, 124, 36));
        return square.Add(new Animator { Controller = Controller });

        // A null joint gives a part that no clip moves by itself. Without a hinge a part turns
        // about the middle of its box: the left paw, 20 by 16 at (33, 86), about (43, 94).
        UiRect Part(string sprite, Joint? joint, Vector4 box, Vector2? hinge = null, UiRect? parent = null)
        {
            var part = Hinged(joint, box, hinge ?? new(box.X + box.Z / 2, box.Y + box.W / 2), parent ?? square);
            return part.Image($"guide_{sprite}").Box;
        }

        // The box is left, top, width and height.
        UiRect Hinged(Joint? joint, Vector4 box, Vector2 hinge, UiRect parent)
        {
            // The name is what links the part to its joint in the controller, so it must stay
            // equal to the enum name.
            var part = parent.AddRect(joint?.ToString() ?? "Part").At(0, 0, box.Z * unit, box.W * unit);
            // The pivot is the hinge as a share of the box, with y turned over because boxes count
            // from the top. For the tail it is 6 / 28 across and 1 - 38 / 42 up, near the lower
            // left corner.
            part.Pivot = new((hinge.X - box.X) / box.Z, 1 - (hinge.Y - box.Y) / box.W);
            // Set after the size and pivot, to put the pivot on the hinge; it replaces the
            // position given by At.
            part.AnchorOffset = new Vector2(hinge.X, -hinge.Y) * unit;
            return part;
        }
    }

    /// <summary>He soaks, chats, blinks once, and flicks an ear.</summary>
    static void Smiling(Span<JointPose> pose, float t)
    {
        Soak(pose, t);
        // Open and happy eyes occupy the same box, so a clip has to hide one pair or both would
        // show.
        pose.Hide(Joint.HappyEyes);
        pose.Of(Joint.OpenEyes).Growth.Y = -0.9f * Bump(t, 0.6f, 0.66f);
        // A growth of -1 is a closed mouth. Up to phase 0.36 the sine opens it about three times
        // while Bump swells and fades the movement; afterwards it stays shut.
        pose.Of(Joint.Mouth).Growth.Y = Bump(t, 0, 0.36f) * MathF.Abs(MathF.Sin(9 * Turn * t / 2)) - 1;
        pose.Of(Joint.RightEar).Turn.Z = -14 * Bump(t, 0.8f, 0.88f);
    }

    /// <summary>He beams and waves.</summary>
    static void Cheering(Span<JointPose> pose, float t)
    {
        Soak(pose, t);
        var wave = MathF.Sin(2 * Turn * t);
        pose.Hide(Joint.OpenEyes);
        // Added to the bob that Soak has already set, so Soak must run first. The absolute value
        // makes four hops out of two waves.
        pose.Of(Joint.Head).Offset.Y += 5 * MathF.Abs(wave);
        // The towel hangs from the head, so this comes on top of the head's own rise.
        pose.Of(Joint.Towel).Offset.Y = 5 * MathF.Abs(wave);
        pose.Of(Joint.LeftPaw).Offset = new(-42 + 12 * wave, 62, 0);
        pose.Of(Joint.LeftPaw).Turn.Z = 190 - 22 * wave;
        pose.Of(Joint.LeftPaw).Growth = new(0.2f, 0.35f, 0);
    }

    /// <summary>He starts up, paws to his cheeks, and his towel jumps.</summary>
    static void Startled(Span<JointPose> pose, float t)
    {
        // Done by phase 1/8 and held at its end value after that, so the startled pose stays while
        // the towel falls back.
        var start = Ease.OutBack.At(Math.Min(1, t * 8));
        var jump = Bump(t, 0.02f, 0.3f);
        pose.Hide(Joint.HappyEyes);
        pose.Of(Joint.Head).Offset.Y = 8 * start;
        pose.Of(Joint.OpenEyes).Growth.Y = 0.3f * start;
        pose.Of(Joint.Mouth).Growth = new(0.15f * start);
        pose.Of(Joint.Towel).Offset.Y = 46 * jump;
        // The towel tips by 16 - 7 = 9 at the top of its jump, at phase 0.16, and comes to rest at
        // -7.
        pose.Of(Joint.Towel).Turn.Z = 16 * jump - 7 * start;
        pose.Of(Joint.LeftEar).Turn.Z = -8 * start;
        pose.Of(Joint.RightEar).Turn.Z = 8 * start;
        pose.Of(Joint.LeftPaw).Offset = new Vector3(-14, 40, 0) * start;
        pose.Of(Joint.RightPaw).Offset = new Vector3(14, 40, 0) * start;
        pose.Of(Joint.LeftPaw).Turn.Z = 150 * start;
        pose.Of(Joint.RightPaw).Turn.Z = -150 * start;
        // The factor 1 - t lets the shaking die away, so the tail is still when the clip hands
        // over to the smile.
        pose.Of(Joint.Tail).Turn.Z = 4 * MathF.Sin(14 * Turn * t) * (1 - t);
    }

    /// <summary>
    /// The waves make whole turns within a phase of 1, so the end of a loop meets its start without
    /// a jump. It assigns values, so a clip should call it before its own changes.
    /// </summary>
    static void Soak(Span<JointPose> pose, float t)
    {
        var sway = MathF.Sin(Turn * t);
        pose.Of(Joint.Head).Turn.Z = 3 * sway;
        pose.Of(Joint.Head).Offset.Y = 2 * MathF.Cos(2 * Turn * t);
        pose.Of(Joint.Tail).Turn.Z = -10 * MathF.Sin(2 * Turn * t);
        pose.Of(Joint.Bubbles).Offset = new(3 * sway, 8 * MathF.Cos(Turn * t), 0);
    }

    /// <summary>Rises to 1 and falls back between two phases; 0 outside them.</summary>
    static float Bump(float t, float from, float to) =>
        MathF.Sin(MathF.PI * Math.Clamp((t - from) / (to - from), 0, 1));

    /// <summary>
    /// Returns a reference into the span, so that assigning to a field of the result changes the
    /// pose itself.
    /// </summary>
    static ref JointPose Of(this Span<JointPose> pose, Joint joint) => ref pose[(int)joint];

    /// <summary>
    /// Takes away the part's whole height; the width and the other values of the joint stay as they
    /// are.
    /// </summary>
    static void Hide(this Span<JointPose> pose, Joint joint) => pose.Of(joint).Growth.Y = -1;
}
