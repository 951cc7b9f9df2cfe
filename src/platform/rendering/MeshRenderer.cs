namespace Bathhouse.Platform;

/// <summary>Draws a mesh at its object's place, once with each of its materials.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : ListedComponent<MeshRenderer>
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>
    /// A coarser mesh, drawn in place of <see cref="Mesh"/> where the object shows too small for its detail to be
    /// seen. It must be modelled around the same joints.
    /// </summary>
    public Mesh? Distant { get; set; }

    public List<Material> Materials { get; } = [material ?? Material.Lit];

    /// <summary>Values of this renderer alone, which win over its materials'.</summary>
    public ShaderValues Values => field ??= new();

    /// <summary>For things that stand still: their shadows are drawn once and kept.</summary>
    public bool CastsShadow { get; set; }

    /// <summary>
    /// For things that mostly stand still and whose pixels follow from their mesh, place and materials alone: no
    /// joints, no light map, and no material that moves with time or reads a texture. The renderer keeps a picture of
    /// them and draws it again only when one of those changes, so anything else marked so would show stale pixels.
    /// </summary>
    public bool IsStill { get; set; }

    /// <summary>Which of <see cref="LightMaps.All"/> lights the mesh in place of the sun; -1 for none.</summary>
    public int LightMapIndex { get; set; } = -1;

    /// <summary>Carries <see cref="Vertex.Uv"/> into the light map: scale in x and y, offset in z and w.</summary>
    public Vector4 LightMapPlacement { get; set; } = new(1, 1, 0, 0);

    /// <summary>The joints of a figure, by <see cref="Vertex.Joint"/>; empty for a rigid mesh.</summary>
    public IReadOnlyList<Joint> Joints { get; private set; } = [];

    public Bounds Bounds => Mesh.Bounds.Transformed(Object.WorldMatrix);

    /// <summary>Hangs the mesh on joints below this object. It must have been modelled around them as they stand now.</summary>
    public void BindJoints(IEnumerable<SceneObject> joints) =>
        Joints = [.. joints.Select(joint => new Joint(joint, MeshToJoint(joint)))];

    Matrix4x4 MeshToJoint(SceneObject joint)
    {
        if (joint == Object)
            return Matrix4x4.Identity;
        return MeshToJoint(joint.Parent!)
            * Matrix4x4.CreateTranslation(-joint.LocalPosition)
            * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(joint.LocalRotation))
            * Matrix4x4.CreateScale(Vector3.One / joint.LocalScale);
    }

    public readonly record struct Joint(SceneObject Object, Matrix4x4 MeshToJoint)
    {
        public Matrix4x4 MeshToWorld => MeshToJoint * Object.WorldMatrix;
    }
}
