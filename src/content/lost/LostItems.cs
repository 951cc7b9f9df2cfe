namespace Bathhouse.Content;

/// <summary>A template and a picture for every type of lost item, in every colour and with every emblem.</summary>
static class LostItems
{
    const int IdPerType = 10000;
    const int IdPerColor = 1000;
    const float PictureSize = 330;

    /// <summary>Far larger than life, so that they can be spotted from the widest view.</summary>
    const float SceneScale = 1.45f;

    /// <summary>They lean back to show their emblem to the camera above.</summary>
    const float Lean = -22;

    /// <summary>In the order of the trait table's colours, from 1.</summary>
    static readonly Color[] Colors =
    [
        Paint.Gold,
        Paint.Coral,
        Paint.Mint,
        Paint.Cornflower,
        Paint.Blossom,
        Paint.Violet,
    ];

    static readonly PortraitView View = new(Yaw: -14, Pitch: 12);

    static readonly ObjectClip Hover = Motions.Loop(
        "Hover",
        2.4f,
        (obj, t) =>
        {
            obj.LocalPosition = new(0, 0.3f + 0.1f * MathF.Sin(2 * MathF.Tau * t), 0);
            obj.Rotation = Rotations.Euler(Lean, PortraitView.InScene.Yaw + 18 * MathF.Sin(MathF.Tau * t), 0);
        }
    );

    public static void Register()
    {
        foreach (var type in Enum.GetValues<eLostAndFoundType>())
        foreach (var (index, color) in Colors.Index())
        foreach (var emblem in Enum.GetValues<Emblem>())
        {
            var name = $"item_{(int)type * IdPerType + (index + 1) * IdPerColor + (int)emblem}";
            Mesh Shape() => Model.Cached(name, m => LostItemShapes.Draw(m, type, color, emblem));
            Portrait.RegisterIcon(name, new(PictureSize), Shape, View);
            Assets.RegisterTemplate("Prefab/LostAndFound/" + name, root => Build(root, Shape()));
        }
    }

    static void Build(SceneObject root, Mesh shape)
    {
        root.Add(new BoxCollider { Center = new(0, 1.15f, 0), Size = new(1.8f, 2.3f, 1.8f) });
        root.Add(new MeshRenderer(Model.Cached("LostItem/Halo", Halo), Material.Translucent));
        var model = root.AddChild("Model");
        model.LocalScale = new(SceneScale);
        model.Add(new MeshRenderer(shape));
        model.Play(Hover);
    }

    static void Halo(Model m) =>
        m.Glow(() =>
        {
            m.Disc(1.1f, Paint.Gold.WithAlpha(0.95f), new(0, 0.04f, 0), sides: 20);
            m.Disc(0.92f, Paint.White.WithAlpha(0.9f), new(0, 0.06f, 0), sides: 20);
        });
}
