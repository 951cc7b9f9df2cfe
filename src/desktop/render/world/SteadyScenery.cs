using System.Runtime.InteropServices;

namespace Bathhouse.Desktop;

/// <summary>
/// Decides, frame by frame, whether one camera's still scenery may come from its kept picture. Only what a frame
/// draws decides it: the view, and each still mesh with its version, place and material.
/// </summary>
sealed class SteadyScenery
{
    readonly List<Still> seen = [];
    readonly List<Still> kept = [];
    View seenView;
    View keptView;
    bool isKept;

    /// <summary>Answers how to draw the still scenery of this frame.</summary>
    /// <param name="stills">What the frame would draw of it, in the order that it would.</param>
    public Plan Decide(in View view, List<Still> stills)
    {
        if (isKept && view == keptView && Same(stills, kept))
            return Plan.Reuse;

        // A picture made when the scenery has just changed would likely be thrown away at the next frame.
        var isSteady = view == seenView && Same(stills, seen);
        seenView = view;
        seen.Clear();
        seen.AddRange(stills);
        isKept = isSteady;
        if (!isSteady)
            return Plan.DrawAll;
        keptView = view;
        kept.Clear();
        kept.AddRange(stills);
        return Plan.Keep;
    }

    static bool Same(List<Still> a, List<Still> b) =>
        CollectionsMarshal.AsSpan(a).SequenceEqual(CollectionsMarshal.AsSpan(b));

    public enum Plan
    {
        /// <summary>Draw the scenery with the rest, as if nothing were kept.</summary>
        DrawAll,

        /// <summary>Draw the scenery into the kept picture, then start the frame from it.</summary>
        Keep,

        /// <summary>Start the frame from the kept picture.</summary>
        Reuse,
    }

    /// <summary>What the whole picture depends on: where it goes, how it is seen, lit and shaded.</summary>
    public readonly record struct View(
        Destination Destination,
        Matrix4x4 ToClip,
        Vector3 ToSun,
        Color Background,
        Matrix4x4 ToShadowMap,
        int ShadowVersion
    );

    /// <summary>One still mesh as it was drawn: a change to any of these fields changes its pixels.</summary>
    public readonly record struct Still(
        MeshRenderer Renderer,
        Mesh Mesh,
        int Version,
        Matrix4x4 Place,
        Material Material
    );
}
