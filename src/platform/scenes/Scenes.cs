/*
 * Keeps the registered scene definitions and the scenes now loaded, and queues changes to them.
 * Load and Unload only add to a queue; Step carries the queues out, destroying what leaves before
 * it advances the loads. A load whose Advance returns true goes to Activate, which builds the
 * scene and, when replacing, destroys the loaded ones first.
 */
namespace Bathhouse.Platform;

/// <summary>The known scenes and the loaded ones. Loads and unloads take effect between two frames.</summary>
public static class Scenes
{
    static readonly Dictionary<string, SceneDefinition> definitions = [];
    static readonly List<Scene> loaded = [];
    static readonly List<Scene> leaving = [];
    static readonly ActiveList<SceneLoad> loads = ActiveList<SceneLoad>.PerRun();
    static Scene? beingBuilt;

    static Scenes()
    {
        Reset();
        Statics.OnReset(Reset);
    }

    /// <summary>The scene that takes objects made without a parent.</summary>
    public static Scene Active { get; set; } = null!;

    public static IEnumerable<SceneDefinition> Definitions => definitions.Values;

    /// <summary>The top objects of every loaded scene, and those that survive loads.</summary>
    public static IEnumerable<SceneObject> AllRoots => loaded.Append(Survivors).SelectMany(scene => scene.Roots);

    /// <summary>
    /// Not in the loaded list, so a replacing load passes it by.
    /// </summary>
    internal static Scene Survivors { get; private set; } = null!;

    /// <summary>
    /// While a scene's Build runs this is that scene, even when the load leaves Active alone.
    /// </summary>
    internal static Scene Receiving => beingBuilt ?? Active;

    public static void Register(SceneDefinition definition) => definitions[definition.Name] = definition;

    public static string NameOf(int index) => definitions.Values.First(definition => definition.Index == index).Name;

    public static Scene? Loaded(string name) => loaded.Find(scene => scene.Name == name);

    public static Scene? Loaded(int index) => loaded.Find(scene => scene.Index == index);

    /// <summary>Loads the scene before the next frame.</summary>
    public static void Load(string name, SceneArrival mode = SceneArrival.Replacing) =>
        loads.Add(new(definitions[name], mode, inBackground: false));

    public static void Load(int index, SceneArrival mode = SceneArrival.Replacing) => Load(NameOf(index), mode);

    public static SceneLoad LoadInBackground(string name, SceneArrival mode)
    {
        // An unregistered name throws here, at the call, and not later in Step.
        var load = new SceneLoad(definitions[name], mode, inBackground: true);
        loads.Add(load);
        return load;
    }

    /// <summary>Unloads the scene before the next frame, when it is loaded.</summary>
    public static void Unload(int index)
    {
        // A scene still waiting in loads is not found, so its load goes ahead.
        if (Loaded(index) is { } scene)
            leaving.Add(scene);
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindObject(string name) =>
        AllRoots.SelectMany(root => root.Tree()).FirstOrDefault(obj => obj.Name == name && obj.IsActiveInTree);

    /// <summary>The first such component on an active object.</summary>
    public static T? FindComponent<T>()
        where T : class =>
        AllRoots.Where(root => root.IsActiveInTree).Select(root => root.GetInTree<T>()).OfType<T>().FirstOrDefault();

    internal static void Step()
    {
        // The count is read on each pass, so a scene added during a Destroy goes in this same
        // step.
        for (var i = 0; i < leaving.Count; i++)
            Destroy(leaving[i]);
        leaving.Clear();

        foreach (var load in loads)
            if (load.Advance())
            {
                loads.Remove(load);
                // Complete follows Activate, so the scene is built and listed by then.
                Activate(load.Definition, load.Mode);
                load.Complete();
            }
    }

    internal static void DestroyEverything()
    {
        // Destroy removes from loaded, so the loop needs a copy.
        foreach (var scene in loaded.Append(Survivors).ToList())
            Destroy(scene);
    }

    static void Activate(SceneDefinition definition, SceneArrival mode)
    {
        var scene = new Scene(definition.Name, definition.Index);
        if (mode == SceneArrival.Replacing)
        {
            // Destroy shortens the list, which ends the loop. Active may fall back to Survivors
            // meanwhile, until the new scene takes over below.
            while (loaded.Count > 0)
                Destroy(loaded[^1]);
            LightMaps.All.Clear();
            Active = scene;
        }
        loaded.Add(scene);

        beingBuilt = scene;
        Log.Guard(definition.Build);
        beingBuilt = null;
        scene.IsLoaded = true;
        SceneObject.RefreshActivity(scene.RootList.ToArray());
    }

    static void Destroy(Scene scene)
    {
        // Ends only because DestroyNow takes the root out of RootList.
        while (scene.RootList.Count > 0)
            scene.RootList[^1].DestroyNow();
        scene.IsLoaded = false;
        loaded.Remove(scene);
        if (Active == scene)
            Active = loaded.FirstOrDefault() ?? Survivors;
    }

    /// <summary>
    /// Also run by the static constructor, so Active and Survivors are set before first use. The
    /// "Empty" scene is listed as loaded, so the first replacing load destroys it; having no index,
    /// it is never found by one.
    /// </summary>
    static void Reset()
    {
        Survivors = new("Survivors", null) { IsLoaded = true };
        Active = new("Empty", null) { IsLoaded = true };
        leaving.Clear();
        loaded.Clear();
        loaded.Add(Active);
    }
}
