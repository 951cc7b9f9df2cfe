namespace Bathhouse.Content;

/// <summary>Figures for scenes and device models. Each stands idle at its parent's origin, facing +Z.</summary>
public static class People
{
    /// <inheritdoc cref="StaffLooks.Attendant"/>
    public static SceneObject Attendant(SceneObject parent, Uniform uniform, int variant, int rank = 0)
    {
        Look LookOf(int offset) => StaffLooks.Attendant(uniform, variant + offset, rank);

        var figure = Figure.Add(parent, "Attendant", LookOf(0), Clips.Common);
        figure.Add(new LocalFace(LookOf));
        return figure;
    }

    public static SceneObject Director(SceneObject parent) =>
        Figure.Add(parent, "Director", StaffLooks.Director, Clips.Common);

    public static SceneObject GangMember(SceneObject parent, int variant) =>
        Figure.Add(parent, "GangMember", StaffLooks.GangMember(variant), Clips.Common);
}
