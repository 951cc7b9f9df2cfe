namespace Bathhouse;

/// <summary>Brings a template's baked light along: its maps join the scene's, and its renderers are pointed at them.</summary>
public sealed class TemplateLightmapData : SceneComponent
{
    public RendererInfo[] m_RendererInfo = [];
    public Texture[] m_Lightmaps = [];

    protected override void OnCreate()
    {
        if (m_RendererInfo.Length == 0)
            return;
        foreach (var (renderer, index, placement) in m_RendererInfo)
            if (renderer.IsAlive())
                (renderer.LightMapIndex, renderer.LightMapPlacement) = (LightMaps.All.Count + index, placement);
        LightMaps.All.AddRange(m_Lightmaps);
        StillMeshes.Merge(Object);
    }

    /// <param name="renderer">One of the template's.</param>
    /// <param name="lightmapIndex">Among the template's own maps.</param>
    /// <param name="lightmapOffsetScale">Scale x and y, then offset x and y.</param>
    public readonly record struct RendererInfo(MeshRenderer? renderer, int lightmapIndex, Vector4 lightmapOffsetScale);
}
