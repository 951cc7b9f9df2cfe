namespace Bathhouse.Content;

/// <summary>
/// Chooses an attendant's head by where his device stands. Rooms share their pooled models, and this way each still
/// has a person of its own.
/// </summary>
internal sealed class LocalFace(Func<int, Look> lookOf) : SceneComponent
{
    private Vector3? chosenAt;

    protected override void OnAfterFrame()
    {
        var place = Object.Parent!.Position;
        if (place == chosenAt)
            return;
        chosenAt = place;
        int variant = NameHash.Of(FormattableString.Invariant($"{place.X:0.0} {place.Z:0.0}")) >>> 8;
        Object.Get<MeshRenderer>()!.Mesh = Figure.MeshOf(lookOf(variant));
    }
}
