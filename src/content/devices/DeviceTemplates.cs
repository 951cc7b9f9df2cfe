/*
 * Registers one builder per family and tier under a "Prefab/Device/" path; when run, the builder
 * fills the given root from the family's mesh and optional properties. Paths come from
 * DeviceFamily.NameOf, so any lookup must form them the same way.
 */
namespace Bathhouse.Content;

/// <summary>A template for each tier of each device: its model, tap box, points and staff.</summary>
public static class DeviceTemplates
{
    static readonly Bounds Person = new(new(-0.5f, 0, -0.5f), new(0.5f, 2.2f, 0.5f));

    public static void Register()
    {
        // Loop variables are fresh on each pass, so each lambda keeps its own family and tier.
        foreach (var family in DeviceFamily.All)
        foreach (var tier in Enum.GetValues<Tier>())
            Assets.RegisterTemplate("Prefab/Device/" + family.NameOf(tier), root => Build(root, family, tier));
    }

    static void Build(SceneObject root, DeviceFamily family, Tier tier)
    {
        var mesh = family.MeshOf(tier);
        root.Add(new MeshRenderer(mesh) { CastsShadow = true, IsStill = true });
        // Sized from the mesh, so the tap box follows each tier's model.
        root.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });

        if (family.SeatHeight is { } height)
        {
            root.AddChild("Seat", new(0, height, 0)).Add<ServicePt>();
            var repair = root.AddChild("Repair", family.RepairPlace.Position);
            repair.LocalEuler = new(0, family.RepairPlace.Yaw, 0);
            repair.Add<RepairPt>();
        }
        if (family.Staff is { } uniform)
        {
            // Subtracting enum values gives an int: 0 for Plain, rising with the tier.
            var rank = tier - Tier.Plain;
            var figure = People.Attendant(root, uniform, variant: 0, rank);
            figure.LocalPosition = family.StaffPlace;
            root.Add(new StaffCasting(figure.Get<MeshRenderer>()!, uniform, rank));
            // A second box, since the device's own is measured from its mesh, which doesn't
            // include the figure.
            root.Add(new BoxCollider { Center = family.StaffPlace + Person.Center, Size = Person.Size });

            // The receptionist serves nobody, and has none of an attendant's lines or tips.
            if (uniform != Uniform.Reception)
                root.Add<Device_Technician>();
        }
    }
}
