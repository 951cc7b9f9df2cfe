/*
 * Looks in a cache first and, on a miss, asks Assets for a path built from the name and mostly the
 * kind. The Add methods skip the cache and load each time, replacing the entry when something is
 * found. Clips and animation controllers are not cached here.
 */
namespace Bathhouse;

/// <summary>Finds resources by kind and name, and keeps them for the run. A missing one is null and is tried again.</summary>
public sealed partial class ResMgr : SceneSingleton<ResMgr>
{
    /// <summary>
    /// Indexed by the kind's number, so the kinds must run from 0 without gaps and Count must stay
    /// last: ten kinds make Count 10.
    /// </summary>
    readonly TemplateContainer[] templatePool =
    [
        .. Enumerable.Range(0, (int)ResouceType.Count).Select(_ => new TemplateContainer()),
    ];
    readonly Dictionary<string, IReadOnlyDictionary<string, Sprite>?> mDicSpriteAtlas = [];
    readonly Dictionary<string, Material?> mDicMaterials = [];

    public Sprite? GetSpriteResource(string spriteName, ResouceType type) =>
        Of(type).mSprites.GetValueOrDefault(spriteName) ?? AddSpriteResource(spriteName, type);

    public Sprite? AddSpriteResource(string spriteName, ResouceType type) =>
        Load(Of(type).mSprites, spriteName, SpritePath(spriteName, type));

    public Texture? GetTexture2DResource(string textureName, ResouceType type) =>
        Of(type).mTextures.GetValueOrDefault(textureName) ?? AddTexture2DResource(textureName, type);

    /// <summary>
    /// Textures share the sprites' paths but not their cache, so one name can be held as both.
    /// </summary>
    public Texture? AddTexture2DResource(string textureName, ResouceType type) =>
        Load(Of(type).mTextures, textureName, SpritePath(textureName, type));

    /// <summary>Here a miss is remembered, and sprites are kept by their name alone, whatever their atlas.</summary>
    public Sprite? GetSpriteResource_Atlas(string spriteName, string strAtlasName)
    {
        // TryGetValue tells a stored null from an absent key, so an atlas that failed to load is
        // not requested again.
        if (!mDicSpriteAtlas.TryGetValue(strAtlasName, out var atlas))
            mDicSpriteAtlas[strAtlasName] = atlas = Assets.Load<IReadOnlyDictionary<string, Sprite>>(
                "Atlas/" + strAtlasName
            );
        if (atlas is null)
            return null;
        var sprites = Of(ResouceType.Atlas).mSprites;
        // The first result for a name stays, even a null one, and later calls get it whichever
        // atlas they name.
        sprites.TryAdd(spriteName, atlas.GetValueOrDefault(spriteName));
        return sprites[spriteName];
    }

    public Material? GetMaterial(string strMatName) =>
        mDicMaterials.GetValueOrDefault(strMatName) ?? Load(mDicMaterials, strMatName, "Materials/" + strMatName);

    public ObjectClip? GetAnimationClip(string animName) => Assets.Load<ObjectClip>("Animation/" + animName);

    public AnimationController? GetAnimator(string animName) =>
        Assets.Load<AnimationController>("Animation/" + animName);

    static string SpritePath(string name, ResouceType type) => $"Sprite/{type}/{name}";

    /// <summary>
    /// A failed load returns null but leaves the cache untouched, so an earlier entry survives.
    /// </summary>
    static T? Load<T>(Dictionary<string, T?> cache, string name, string path)
        where T : class => Assets.Load<T>(path) is { } found ? cache[name] = found : null;

    /// <summary>
    /// Count itself is out of range here and throws.
    /// </summary>
    TemplateContainer Of(ResouceType type) => templatePool[(int)type];

    /// <summary>The caches of one kind.</summary>
    sealed class TemplateContainer
    {
        public readonly Dictionary<string, Template?> mTemplates = [];
        public readonly Dictionary<string, Sprite?> mSprites = [];
        public readonly Dictionary<string, Texture?> mTextures = [];
    }
}
