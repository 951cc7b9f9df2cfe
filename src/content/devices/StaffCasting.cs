namespace Bathhouse.Content;

/// <summary>Models are pooled and pass from room to room. This keeps each room its own attendant, through every promotion.</summary>
sealed class StaffCasting(MeshRenderer figure, Uniform uniform, int rank) : SceneComponent
{
    SceneObject? castFor;

    protected override void OnAfterFrame()
    {
        if (Object.Parent == castFor)
            return;
        castFor = Object.Parent;
        var room = Object.GetAbove<BaseAreaRoom>()?.Object.SiblingIndex ?? 0;
        Figure.Recast(figure, StaffLooks.Attendant(uniform, variant: room + (int)uniform * 2, rank));
    }
}
