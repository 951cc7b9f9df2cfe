namespace Bathhouse.Platform;

/// <summary>Resources by path. They are registered once per process, made on first use and then shared.</summary>
public static class Assets
{
    static readonly Dictionary<string, Lazy<object>> resources = [];
    static readonly Dictionary<string, object?> overrides = [];

    static Assets() => Statics.OnReset(overrides.Clear);

    public static IEnumerable<string> Paths => resources.Keys;

    public static void Register<T>(string path, Func<T> make)
        where T : class => resources.Add(path, new(() => make()));

    /// <summary>Registers a template named after the last element of its path.</summary>
    public static void RegisterTemplate(string path, Action<SceneObject> build) =>
        Register(path, () => new Template(NameIn(path), build));

    /// <inheritdoc cref="RegisterTemplate"/>
    public static void RegisterUiTemplate(string path, Action<UiRect> build) =>
        Register(path, () => Template.Ui(NameIn(path), build));

    /// <summary>Puts a resource at a path, or takes it away with null, until the next run starts.</summary>
    public static void Override(string path, object? resource) => overrides[path] = resource;

    /// <summary>Null when the path holds nothing, or something else.</summary>
    public static T? Load<T>(string path)
        where T : class =>
        (overrides.TryGetValue(path, out var resource) ? resource : resources.GetValueOrDefault(path)?.Value) as T;

    /// <summary>For links between pieces of content, where a missing one is a fault.</summary>
    public static T Require<T>(string path)
        where T : class => Load<T>(path) ?? throw new KeyNotFoundException($"No {typeof(T).Name} at \"{path}\".");

    static string NameIn(string path) => path[(path.LastIndexOf('/') + 1)..];
}
