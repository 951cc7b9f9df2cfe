namespace Bathhouse.Content;

/// <summary>Scenery that moves: it is drawn apart from the rest, and costs a little on every frame.</summary>
public static class LivingScenery
{
    /// <summary>Draws a rippling surface.</summary>
    public static void Water(this Site site, Action<Model> draw)
    {
        var surface = site.Model.Apart(() => draw(site.Model));
        site.Add(new("Water", default, water => water.Add(new MeshRenderer(surface, Material.Water))));
    }

    /// <summary>Plants a tree that sways. Trees far from the house are better drawn as plain scenery.</summary>
    public static void Plant(this Site site, Mesh shape, float x, float z)
    {
        site.Obstruct(x, z, 0.45f);
        site.Add(
            new(
                "Tree",
                site.Locate(x, z, yaw: x * 53 + z * 29),
                tree =>
                {
                    tree.Add(new MeshRenderer(shape, Material.Sway) { CastsShadow = true });
                    tree.Add<Tree>();
                }
            )
        );
    }

    public static void Steam(this Site site, Vector3 at, float radius, int puffs, float size = 1) =>
        site.Emit(
            "Steam",
            at,
            Ambience.Steam(radius, puffs) with
            {
                Life = 4.5f,
                Velocity = new(0, 0.55f * size, 0),
                Size = (0.45f * size, 1.1f * size),
            }
        );

    /// <summary>Petals that drift down from the crown of a tree.</summary>
    public static void Petals(this Site site, float x, float z, Color color) =>
        site.Emit(
            "Petals",
            new(x, 3.2f, z),
            new(ParticleShapes.Petal, 7, 5)
            {
                Loops = true,
                Scatter = new(1.8f, 0, 1.8f),
                Velocity = new(0.3f, -0.62f, -0.2f),
                Weave = 0.4f,
                Size = (0.2f, 0.2f),
                Spin = 120,
                Flip = 100,
                Colors = [color, Paint.White],
            }
        );

    /// <summary>Something afloat that goes round a point, bobbing. A negative period turns the other way.</summary>
    public static void Swim(this Site site, Mesh swimmer, Vector3 centre, float radius, float period)
    {
        var pivot = site.Model.Locate(centre);
        var way = MathF.Sign(period);
        site.Move(
            "Swimmer",
            swimmer,
            MathF.Abs(period),
            (body, phase) =>
            {
                var angle = way * phase * MathF.Tau + radius * 3;
                var bob = MathF.Sin(phase * MathF.Tau * 9) * 0.03f;
                body.LocalPosition = pivot + new Vector3(MathF.Sin(angle) * radius, bob, MathF.Cos(angle) * radius);
                body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle + way * MathF.PI / 2);
            }
        );
    }

    /// <summary>Something that crosses the world again and again, between points that are out of sight.</summary>
    public static void Travel(this Site site, Mesh vehicle, Vector3 from, Vector3 to, float period, float lead = 0)
    {
        var heading = Rotations.Facing(to - from);
        site.Move(
            "Traffic",
            vehicle,
            period,
            (body, phase) =>
            {
                body.LocalPosition = Vector3.Lerp(from, to, (phase + lead) % 1);
                body.LocalRotation = heading;
            }
        );
    }

    public static void Emit(this Site site, string name, Vector3 at, Spray spray) =>
        site.Add(new(name, new(site.Model.Locate(at)), source => source.Add(new ParticleEmitter(spray))));

    /// <param name="show">Places the object for a phase from 0 up to 1.</param>
    static void Move(this Site site, string name, Mesh mesh, float period, Action<SceneObject, float> show)
    {
        var loop = new ObjectClip(name, period, (target, time) => show(target, time / period)) { Loops = true };
        site.Add(
            new(
                name,
                default,
                mover =>
                {
                    mover.Add(new MeshRenderer(mesh));
                    mover.Add(new ClipPlayer(loop) { PlaysWhenEnabled = true });
                }
            )
        );
    }
}
