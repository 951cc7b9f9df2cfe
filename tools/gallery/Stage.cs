using Bathhouse.Content;

namespace Bathhouse.Tools;

/// <summary>A bare floor seen from the bath camera's angle, with a grid of captioned spots to stand things on.</summary>
sealed class Stage : IDisposable
{
    readonly SceneObject root = new("Stage");
    readonly Camera camera;
    readonly int columns;
    readonly int rows;
    int taken;

    /// <param name="size">Half the height of the view, in world units.</param>
    public Stage(int columns, int rows, float size)
    {
        (this.columns, this.rows) = (columns, rows);
        while (Scenes.FindComponent<Canvas>() is { Object.IsActiveInTree: true } canvas)
            canvas.Object.SetActive(false);
        var eye = root.AddChild("Camera", BathSceneCamera.vecFocusOffset_Center);
        eye.Rotation = Rotations.Facing(-Vector3.Normalize(eye.Position), Vector3.UnitY);
        camera = eye.Add(new Camera { Order = int.MaxValue, OrthographicSize = size });
        root.Add(new MeshRenderer(Model.Draw(m => m.Disc(4 * size, Color.Hex(0xA9C9DF)))));
    }

    /// <summary>The next free spot, row by row. It faces three quarters toward the camera.</summary>
    public SceneObject Spot(string caption)
    {
        var (row, column) = Math.DivRem(taken++, columns);
        var cell = new Vector2(column + 0.5f, rows - row - 0.72f) / new Vector2(columns, rows);
        var label = root.AddChild("Caption", OnFloor(camera, cell - new Vector2(0, 0.18f / rows)));
        label.Add(
            new SceneLabel
            {
                Text = caption,
                Size = camera.OrthographicSize / 30,
                Color = Color.Hex(0x2F2A5A),
            }
        );
        label.Rotation = camera.Object.Rotation;
        return root.AddChild(caption, OnFloor(camera, cell));
    }

    /// <summary>The point of the floor that the camera shows at that place of its view.</summary>
    public static Vector3 OnFloor(Camera camera, Vector2 viewport)
    {
        var (start, direction) = (camera.ViewportToWorld(new(viewport, 0)), camera.Object.Forward);
        return start - direction * (start.Y / direction.Y);
    }

    public void Dispose() => root.DestroyNow();
}
