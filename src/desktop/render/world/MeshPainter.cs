/*
 * Draws meshes for one pass at a time. Begin stores the pass's view, then each Draw or DrawDepth
 * works out a set of features, and Use fetches the program for that set, building it the first
 * time. The program gets the view once per switch and the renderer's placement on each draw,
 * before DrawMesh sets the winding and sends the triangles.
 */
using Silk.NET.OpenGL;

namespace Bathhouse.Desktop;

/// <summary>Issues the draw calls of a pass, choosing the program that each material needs.</summary>
sealed class MeshPainter(GL gl, TextureStore textures, Quality quality)
{
    static readonly Vector4 WholeTexture = new(1, 1, 0, 0);

    readonly GpuCache<Mesh, GpuMesh> meshes = new(_ => new(gl));
    readonly Dictionary<MeshFeatures, MeshProgram> programs = [];
    MeshProgram? current;
    MeshView view;

    public void Sweep() => meshes.Sweep();

    /// <summary>
    /// Forgetting the current program makes the next draw load the new view, even if it needs the
    /// program that drew last; otherwise that program would keep the old pass's matrices.
    /// </summary>
    public void Begin(in MeshView passView) => (view, current) = (passView, null);

    public void DrawDepth(MeshRenderer renderer)
    {
        Use(MeshFeatures.DepthOnly, renderer);
        DrawMesh(renderer, renderer.Mesh);
    }

    /// <summary>Draws the renderer's mesh or its distant one, and answers how many triangles were sent.</summary>
    /// <param name="marks">Where to mark what may be drawn.</param>
    public int Draw(MeshRenderer renderer, Mesh mesh, Material material, LiveTiles? marks = null)
    {
        var features = material.Shading switch
        {
            Shading.Lit or Shading.Glass => MeshFeatures.Lit,
            Shading.Sway => MeshFeatures.Lit | MeshFeatures.Sway,
            Shading.Water => MeshFeatures.Lit | MeshFeatures.Water,
            _ => MeshFeatures.None,
        };
        var (texture, texturePlacement) = (material.Texture, WholeTexture);
        // The cast turns a negative index into a huge one, so -1 fails the same test as an index
        // past the end. A light map takes the place of the material's texture and of Lit, which
        // also rules out the shadow features below; Sway and Water stay.
        if (features.HasFlag(MeshFeatures.Lit) && (uint)renderer.LightMapIndex < LightMaps.All.Count)
        {
            (texture, texturePlacement) = (LightMaps.All[renderer.LightMapIndex], renderer.LightMapPlacement);
            features &= ~MeshFeatures.Lit;
        }
        if (features.HasFlag(MeshFeatures.Lit) && view.Shadows is not null)
            features |=
                quality == Quality.Card ? MeshFeatures.Shadowed | MeshFeatures.WideShadow : MeshFeatures.Shadowed;
        if (texture is not null)
        {
            features |= MeshFeatures.Textured;
            textures.Bind(texture);
        }

        Use(features, renderer).Dress(renderer, material, texturePlacement);
        return DrawMesh(renderer, mesh, marks);
    }

    MeshProgram Use(MeshFeatures features, MeshRenderer renderer)
    {
        // Added here so that depth and colour passes both pick a jointed program, whose placement
        // is an array of matrices.
        if (renderer.Joints.Count > 0)
            features |= MeshFeatures.Jointed;
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new(gl, features);
        // Programs keep their uniforms, so the view is set only on a switch, while Place must run
        // for each renderer.
        if (program != current)
            (current = program).Use(view);
        program.Place(renderer);
        return program;
    }

    int DrawMesh(MeshRenderer renderer, Mesh mesh, LiveTiles? marks = null)
    {
        ref readonly var toWorld = ref renderer.Object.WorldMatrix;
        // Fronts are clockwise as seen, and every mirroring on the way to the picture turns that round.
        var isMirrored = toWorld.GetDeterminant() < 0 != view.ToClip.GetDeterminant() < 0;
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        var onGpu = meshes[mesh];
        var isJointed = renderer.Joints.Count > 0;
        // Joints may carry vertices outside the mesh's own bounds, so a null matrix has the whole
        // mesh drawn, uncut and unmarked.
        var triangles = onGpu.Draw(mesh, isJointed ? null : toWorld * view.ToClip, marks);
        if (isJointed && marks is not null)
            onGpu.MarkOnJoints(renderer, view.ToClip, marks);
        return triangles;
    }
}
