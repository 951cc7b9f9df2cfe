namespace Bathhouse;

/// <summary>An aid for whoever writes an effect's template. It does nothing while the game runs.</summary>
public sealed class ParticleScale : SceneComponent
{
    public ParticleEmitter[] ps = [];
    public float psScaleFloat = 2;

    /// <summary>Gives every emitter here and below that scale of its own.</summary>
    public void Reset()
    {
        foreach (var emitter in Object.GetAllInTree<ParticleEmitter>())
            (emitter.UsesLocalScale, emitter.Object.LocalScale) = (true, new(psScaleFloat));
    }
}
