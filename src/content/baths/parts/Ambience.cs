namespace Bathhouse.Content;

/// <summary>Scenery that moves in a loop.</summary>
public static class Ambience
{
    const int Puffs = 3;

    static readonly Mesh Puff = Model.Draw(m =>
    {
        var vapour = Paint.White.WithAlpha(0.42f);
        m.Ellipsoid(new(0.5f, 0.42f, 0.5f), vapour, sides: 9);
        m.Ball(0.3f, vapour, new(0.4f, -0.1f, -0.35f), 7);
    });

    /// <summary>Puffs that swell as they rise, and thin away.</summary>
    public static void Steam(this Site site, Vector3 at, float size = 1)
    {
        var source = site.Model.Locate(at);
        var period = 4.5f + Scatter.Of((int)source.X, (int)source.Z) * 2;
        for (var puff = 0; puff < Puffs; puff++)
        {
            var lead = (float)puff / Puffs;
            site.Move("Steam", Puff, Material.Translucent, period, (cloud, phase) =>
            {
                var age = (phase + lead) % 1;
                var drift = MathF.Sin(age * 5 + lead * 9) * 0.25f + age * 0.5f;
                cloud.LocalPosition = source + new Vector3(-drift, age * 2.6f, drift) * size;
                cloud.LocalScale = new(size * MathF.Sin(age * MathF.PI) + 0.001f);
            });
        }
    }

    /// <summary>Something afloat that goes round a point, bobbing. A negative period turns the other way.</summary>
    public static void Swim(this Site site, Mesh swimmer, Vector3 centre, float radius, float period)
    {
        var pivot = site.Model.Locate(centre);
        var way = MathF.Sign(period);
        site.Move("Swimmer", swimmer, Material.Lit, MathF.Abs(period), (body, phase) =>
        {
            var angle = way * phase * MathF.Tau + radius * 3;
            var bob = MathF.Sin(phase * MathF.Tau * 9) * 0.03f;
            body.LocalPosition = pivot + new Vector3(MathF.Sin(angle) * radius, bob, MathF.Cos(angle) * radius);
            body.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle + way * MathF.PI / 2);
        });
    }

    /// <summary>Something that crosses the world again and again, between points that are out of sight.</summary>
    public static void Travel(this Site site, Mesh vehicle, Vector3 from, Vector3 to, float period, float lead = 0)
    {
        var heading = Rotations.Facing(to - from);
        site.Move("Traffic", vehicle, Material.Lit, period, (body, phase) =>
        {
            body.LocalPosition = Vector3.Lerp(from, to, (phase + lead) % 1);
            body.LocalRotation = heading;
        });
    }

    /// <param name="show">Places the object for a phase from 0 up to 1.</param>
    static void Move(this Site site, string name, Mesh mesh, Material material, float period, Action<SceneObject, float> show) =>
        site.Add(new(name, mesh, material, Motion: new(name, period, (target, time) => show(target, time / period)) { Loops = true }));
}
