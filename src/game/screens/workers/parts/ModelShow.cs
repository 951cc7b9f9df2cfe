namespace Bathhouse;

/// <summary>A live 3D view of a worker. It holds a texture and a figure only while it is showing.</summary>
public sealed class ModelShow : SceneComponent
{
    public const int TextureWidth = 540;
    public const int TextureHeight = 960;

    /// <summary>The layer of the figures, which no scene camera may see.</summary>
    public const int Layer = 20;

    const float Apart = 500;

    /// <summary>The views that are showing, oldest first.</summary>
    public static readonly List<ModelShow> listModelShow = [];

    public TextureView imgWorkerModel = null!;
    public SceneObject transModelRoot = null!;
    public Camera modelCamera = null!;
    public SceneObject transModelGroup = null!;

    CameraTexture? rt;
    string? modelName;

    static ModelShow() => Statics.OnReset(listModelShow.Clear);

    public void ShowModel(string strPrefabName)
    {
        if (strPrefabName == modelName)
            return;
        modelName = strPrefabName;
        if (rt is not null)
            PlaceModel(modelName);
    }

    protected override void OnCreate()
    {
        imgWorkerModel.Color = Color.White;
        imgWorkerModel.Object.LocalScale = new((float)TextureWidth / TextureHeight / Screen.Aspect);
    }

    protected override void OnEnabled()
    {
        listModelShow.Add(this);
        Film(ToolsMgr.CreateTmpRenderTex(TextureWidth, TextureHeight));

        // A list does not hand a row its record again when it merely scrolls back into view.
        if (modelName is not null)
            PlaceModel(modelName);
    }

    protected override void OnDisabled()
    {
        rt?.GiveBack();
        Film(null);
        transModelRoot.ClearChildren();
        listModelShow.Remove(this);
    }

    void Film(CameraTexture? texture)
    {
        imgWorkerModel.Texture = modelCamera.Target = rt = texture;
        modelCamera.Enabled = texture is not null;
    }

    void PlaceModel(string name)
    {
        transModelRoot.ClearChildren();
        if (ResMgr.Ins.GetResourceInstantiate(name, transModelRoot, ResouceType.Man) is not { } figure)
            return;
        foreach (var part in figure.Tree())
            part.Layer = Layer;

        // People in the bath would step around him.
        figure.Get<NavAgent>()?.Enabled = false;

        // Views that show at once must not film each other's figures.
        transModelGroup.LocalPosition = new Vector3(0, Apart, Apart) * listModelShow.IndexOf(this);
    }
}
