namespace Bathhouse.Content;

/// <summary>Turns the pieces of a plan, which are in world space, into scene objects.</summary>
static class Placing
{
    public static SceneObject AddChild(this SceneObject parent, string name, Spot spot) =>
        new(name, parent) { Position = spot.Position, Rotation = Rotations.Euler(0, spot.Yaw, 0) };

    /// <summary>A child with one numbered child of its own at each spot.</summary>
    public static SceneObject AddPoints(this SceneObject parent, string name, IEnumerable<Spot> spots)
    {
        var root = parent.AddChild(name);
        foreach (var (index, spot) in spots.Index())
            root.AddChild($"{index}", spot);
        return root;
    }

    /// <summary>A child at the world's origin that shows a standing mesh, if there is one.</summary>
    public static SceneObject AddScenery(this SceneObject parent, string name, Mesh? mesh)
    {
        var scenery = parent.AddChild(name, default(Spot));
        if (mesh is not null)
            scenery.Add(new MeshRenderer(mesh) { CastsShadow = true, IsStill = true });
        return scenery;
    }

    /// <summary>A renderer that draws nothing: the game reads a rectangle of ground from its bounds.</summary>
    public static MeshRenderer AddRegion(this SceneObject parent, string name, Plot plot)
    {
        var outline = Model.Draw(m => m.Tile(plot.Width, plot.Depth, Paint.White));
        return parent.AddChild(name, new Spot(plot.Centre)).Add(new MeshRenderer(outline) { Enabled = false });
    }

    /// <summary>A child that takes taps on these floors. It is so thin that whatever stands there is hit first.</summary>
    public static SceneObject AddTapFloor(this SceneObject parent, IEnumerable<Plot> floors)
    {
        const float Thickness = 0.04f;
        var target = parent.AddChild("Tap");
        foreach (var floor in floors)
            target.Add(
                new BoxCollider
                {
                    Center = target.ToLocal(floor.Centre),
                    Size = new(floor.Width, Thickness, floor.Depth),
                }
            );
        return target;
    }
}
