namespace Bathhouse;

/// <summary>Gives a tree its own phase in the sway that all trees share.</summary>
public sealed class Tree : SceneComponent
{
    static readonly int DelayProperty = ShaderValues.IdOf("_Delay");

    protected override void OnCreate() => Object.Get<MeshRenderer>()!.Values.Set(DelayProperty, Rng.Range(-1f, 1f));
}
