namespace Bathhouse.Platform;

/// <summary>Rewrites the triangles of the graphic on the same object, each time that graphic is drawn.</summary>
public abstract class MeshEffect : UiComponent
{
    /// <summary>Three vertices make a triangle; a plain picture has six, and so has each visible character.</summary>
    public abstract void ModifyMesh(List<UiVertex> mesh);
}
