namespace Bathhouse;

/// <summary>Base of the managers that are scene components. Main thread only.</summary>
public abstract class SceneSingleton<T> : SceneComponent
    where T : SceneSingleton<T>, new()
{
    static T? _instance;

    static SceneSingleton() => Statics.OnReset(() => _instance = null);

    /// <summary>The one in the loaded scenes, or else a new one on the UI root. Null only before the start scene.</summary>
    public static T Ins =>
        _instance.IsAlive()
            ? _instance
            : (_instance = Scenes.FindComponent<T>() ?? Scenes.FindObject(FormMgr.RootName)?.Add<T>())!;

    protected override void OnCreate()
    {
        // Ins may have found this very component before its hook ran; that is no duplicate.
        if (_instance.IsAlive() && _instance != this)
            Object.Destroy();
        else
            _instance = (T)this;
    }
}
