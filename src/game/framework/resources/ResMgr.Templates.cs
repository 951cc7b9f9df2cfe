namespace Bathhouse;

// Templates and their instances. A null parent is the top of the scene.
public sealed partial class ResMgr
{
    // By name alone, whatever the kind.
    readonly Dictionary<string, Template?> templatePoolDynamic = [];

    public void AddTemplateResource(string templateName, ResouceType type) => FindTemplate(templateName, type);

    /// <summary>An instance, placed under the parent as its template places it.</summary>
    public SceneObject? GetResource(string templateName, SceneObject? parent, ResouceType type) =>
        FindTemplate(templateName, type)?.Create(parent);

    /// <summary>An instance that stands on its parent, unturned, at its template's scale.</summary>
    public SceneObject? GetResourceInstantiate(string templateName, SceneObject? parent, ResouceType type)
    {
        if (GetResource(templateName, parent, type) is { } instance)
            return StandOnParent(instance);
        Log.Warning("没有找到资源：" + templateName);
        return null;
    }

    public Template? GetRes_Dynamic(string templateName, ResouceType type) =>
        templatePoolDynamic.GetValueOrDefault(templateName) ?? AddRes_Dynamic(templateName, type);

    public Template? AddRes_Dynamic(string templateName, ResouceType type) =>
        Load(templatePoolDynamic, templateName, TemplatePath(templateName, type));

    /// <exception cref="KeyNotFoundException">There is no such template.</exception>
    public SceneObject GetResInstantiateDyn(string templateName, SceneObject? parent, ResouceType type) =>
        StandOnParent(
            GetRes_Dynamic(templateName, type)?.Create(parent)
                ?? throw new KeyNotFoundException($"No template at \"{TemplatePath(templateName, type)}\".")
        );

    /// <summary>A template is code and has nothing to read, so the request is complete at once.</summary>
    public Task<Template?> LoadTemplateAsync(string templateName, ResouceType type) =>
        Task.FromResult(Assets.Load<Template>(TemplatePath(templateName, type)));

    /// <summary>A template holds no memory to give back, and its cache entry stays: this changes nothing.</summary>
    public void UnLoadRes(string strResName, ResouceType resouceType) { }

    public void UnLoadRes_Dynamic() => templatePoolDynamic.Clear();

    static string TemplatePath(string name, ResouceType type) => $"Prefab/{type}/{name}";

    static SceneObject StandOnParent(SceneObject instance)
    {
        instance.LocalRotation = Quaternion.Identity;
        instance.ResetLocalPos();
        return instance;
    }

    Template? FindTemplate(string name, ResouceType type) =>
        Of(type).mTemplates.GetValueOrDefault(name) ?? Load(Of(type).mTemplates, name, TemplatePath(name, type));
}
