namespace Bathhouse.Content;

/// <summary>Figures for scenes and device models. Each stands idle at its parent's origin, facing +Z.</summary>
public static class People
{
    /// <inheritdoc cref="StaffLooks.Attendant"/>
    public static SceneObject Attendant(SceneObject parent, Uniform uniform, int variant, int rank = 0) =>
        Figure.Add(parent, "Attendant", StaffLooks.Attendant(uniform, variant, rank), Clips.Common);

    public static SceneObject Director(SceneObject parent) =>
        Figure.Add(parent, "Director", StaffLooks.Director, Clips.Common);
}
