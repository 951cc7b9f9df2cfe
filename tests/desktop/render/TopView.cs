namespace Bathhouse.Tests;

/// <summary>Flat squares and a small picture of them from straight above, which the renderer's tests draw.</summary>
static class TopView
{
    public const int Width = 108;
    public const int Height = 192;

    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Blue = new(0, 0, 1);

    public static Camera LookingDown(Camera camera) =>
        new SceneObject("Eye") { Position = new(0, 20, 0), LocalEuler = new(90, 0, 0) }.Add(camera);

    public static MeshRenderer Square(float side, Color color, float height) =>
        new SceneObject("Square") { Position = new(0, height, 0) }.Add(
            new MeshRenderer(Model.Draw(m => m.Tile(side, side, color)))
        );
}
