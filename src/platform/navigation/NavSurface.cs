namespace Bathhouse.Platform;

/// <summary>Makes its mesh the <see cref="NavMesh.Active"/> one for as long as it runs.</summary>
public sealed class NavSurface : ListedComponent<NavSurface>
{
    public NavMesh? Mesh { get; set; }
}
