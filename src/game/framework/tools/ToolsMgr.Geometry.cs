namespace Bathhouse;

// Between the scene, the screen and the UI.
public static partial class ToolsMgr
{
    const int CornersOfQuad = 4;

    // Their order decides the result of GetBoundsMinMaxPtInScreen.
    static readonly Vector3[] CornerSigns =
    [
        new(1, 1, 1),
        new(1, -1, 1),
        new(1, 1, -1),
        new(1, -1, -1),
        new(-1, 1, 1),
        new(-1, -1, 1),
        new(-1, 1, -1),
        new(-1, -1, -1),
    ];

    /// <summary>The point in the UI camera's own plane that covers a point of the scene.</summary>
    public static Vector3 GetUIWorldPosFromSceneWorldPos(Camera sceneCam, Vector3 worldPos) =>
        GameMgr.Ins.uiCamera.ViewportToWorld(sceneCam.WorldToViewport(worldPos) with { Z = 0 });

    public static void SetZToZero(SceneObject transTarget) =>
        transTarget.LocalPosition = transTarget.LocalPosition with { Z = 0 };

    public static Vector3 GetLocalPosFromScreenPos(Vector3 screenPos) =>
        GameMgr.Ins.uiCanvas.Object.ToLocal(GameMgr.Ins.uiCamera.ScreenToWorld(screenPos)) with
        {
            Z = 0,
        };

    /// <summary>
    /// Two of the box's corners on the screen. A corner takes over only when it lies further out on both axes,
    /// so the pair need not enclose the whole box.
    /// </summary>
    public static void GetBoundsMinMaxPtInScreen(
        Camera sceneCamera,
        Bounds bounds,
        out Vector2 minScreenPt,
        out Vector2 maxScreenPt
    )
    {
        minScreenPt = maxScreenPt = Vector2.Zero;
        foreach (var sign in CornerSigns)
        {
            var point = sceneCamera.WorldToScreen(bounds.Center + sign * bounds.Size / 2).XY();
            if (maxScreenPt == Vector2.Zero || Vector2.GreaterThanOrEqualAll(point, maxScreenPt))
                maxScreenPt = point;
            if (minScreenPt == Vector2.Zero || Vector2.LessThanOrEqualAll(point, minScreenPt))
                minScreenPt = point;
        }
    }

    /// <summary>For a convex quadrilateral of either winding. A point on an edge is inside.</summary>
    public static bool IsPointInRect(Vector2[] rectVertexs, Vector2 t)
    {
        return rectVertexs.Length == CornersOfQuad
            && Enumerable.Range(1, CornersOfQuad - 1).All(edge => SideOf(0) * SideOf(edge) >= 0);

        float SideOf(int edge) =>
            Vector2.Cross(rectVertexs[(edge + 1) % CornersOfQuad] - rectVertexs[edge], t - rectVertexs[edge]);
    }

    public static bool IsTouchedOnUI() => Pointer.IsHeld && Pointer.Touches.Length > 0 && Pointer.IsOverUi;

    /// <summary>A borrowed texture; give it back when done.</summary>
    public static CameraTexture CreateTmpRenderTex(int nWidth, int nHeight) => CameraTexture.Borrow(nWidth, nHeight);
}
