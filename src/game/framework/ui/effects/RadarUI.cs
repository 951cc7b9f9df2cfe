namespace Bathhouse;

/// <summary>Draws a five-cornered star chart in place of the picture on the same object, which should have no sprite.</summary>
public class RadarUI : MeshEffect
{
    /// <summary>The centre and the five corners.</summary>
    public const int VERTICES_COUNT = 6;
    public const float RADIUS = 45;

    const float FirstAxisDegrees = 18;
    const float DegreesPerAxis = 72;

    static readonly int[] indices = [0, 2, 1, 0, 3, 2, 0, 4, 3, 0, 5, 4, 0, 1, 5];

    public Color mainColor = new(0, 0, 1);
    public List<float> listProgress = [0, 0, 0, 0, 0];
    public float scale = 1;

    readonly UiVertex[] m_VetexList = new UiVertex[VERTICES_COUNT];

    public void SetProgress(int nIndex, float fProgress)
    {
        listProgress[nIndex] = fProgress > 0 ? MathF.Min(fProgress, 1) : 0;
        Refresh();
    }

    /// <summary>Takes up a change of the values, the colour or the scale.</summary>
    public void Refresh() => SetVertices();

    public override void ModifyMesh(List<UiVertex> mesh)
    {
        if (mesh.Count < VERTICES_COUNT)
            return;
        for (var i = 0; i < VERTICES_COUNT; i++)
            m_VetexList[i].Uv = mesh[i].Uv;
        mesh.Clear();
        foreach (var index in indices)
            mesh.Add(m_VetexList[index]);
    }

    protected override void OnCreate() => Refresh();

    static float Deg2Rad(float degree) => degree * MathF.PI / 180;

    void SetVertices()
    {
        SetUIVertex(0, Vector3.Zero);
        for (var axis = 0; axis < VERTICES_COUNT - 1; axis++)
        {
            var (sin, cos) = MathF.SinCos(Deg2Rad(FirstAxisDegrees + axis * DegreesPerAxis));
            SetUIVertex(axis + 1, new Vector3(cos, sin, 0) * listProgress.ElementAtOrDefault(axis) * RADIUS);
        }
    }

    void SetUIVertex(int nIndex, Vector3 pos) =>
        m_VetexList[nIndex] = m_VetexList[nIndex] with { Position = pos.XY() * scale, Color = mainColor };
}
