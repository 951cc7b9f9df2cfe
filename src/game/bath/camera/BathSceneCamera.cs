namespace Bathhouse;

/// <summary>The orthographic camera over a bath. The player pans and zooms it; scripts focus it or have it follow.</summary>
public sealed partial class BathSceneCamera : SceneComponent
{
    public const float fInitOrthographicSize = 21;

    static readonly Vector2 ViewCentre = new(0.5f);

    public Camera m_camera = null!;

    /// <summary>The closest zoom, and that of a plain focus.</summary>
    public float focusOrthographicSize = 8;

    /// <summary>The farthest zoom, taken from the size that the scene gives the camera.</summary>
    public float farestOrthographicSize;
    public float fAdapteRate;

    /// <summary>1 at the farthest zoom, larger when zoomed in.</summary>
    public float fCamSizeRate => farestOrthographicSize / Size;

    float Size
    {
        get => m_camera.OrthographicSize;
        set => m_camera.OrthographicSize = value;
    }

    protected override void OnCreate()
    {
        m_camera = Object.Get<Camera>()!;
        fAdapteRate = ConstHandler.DesignAspect / Screen.Aspect;
        focusOrthographicSize *= fAdapteRate;
        farestOrthographicSize = Size * fAdapteRate;
        Size = fInitOrthographicSize * fAdapteRate;
    }

    protected override void OnFirstFrame() => ClampCam();

    protected override void OnFrame()
    {
        if (transFollowTarget is not null)
            Follow();
        else
            ReadTouches();
    }

    /// <summary>Keeps the zoom within its limits and the centre of the view over the floor.</summary>
    public void ClampCam()
    {
        Size = Math.Clamp(Size, focusOrthographicSize, farestOrthographicSize);
        if (GameMgr.Ins.CurBath?.rectWorldPos is not { } floor)
            return;

        var centre = CentreWithin(OnView(floor[0]), OnView(floor[1]), OnView(floor[2]), OnView(floor[3]));
        if (centre != ViewCentre)
            Object.Position = m_camera.ViewportToWorld(new(centre, 0));
    }

    Vector2 OnView(Vector3 point) => m_camera.WorldToViewport(point).XY();

    // Seen from the camera, the floor is a diamond.
    static Vector2 CentreWithin(Vector2 top, Vector2 right, Vector2 bottom, Vector2 left)
    {
        var centre = OntoEdgeAt(left, top, bottom) ?? OntoEdgeAt(right, top, bottom) ?? ViewCentre;
        if (centre.X > right.X)
            centre = right;
        if (centre.X < left.X)
            centre = left;
        if (centre.Y > top.Y)
            centre = top;
        if (centre.Y < bottom.Y)
            centre = bottom;
        return centre;
    }

    /// <summary>The view centre, projected onto an edge of the side corner; null when it lies between the two edges.</summary>
    static Vector2? OntoEdgeAt(Vector2 corner, Vector2 top, Vector2 bottom)
    {
        var toCentre = ViewCentre - corner;
        if (Vector2.Cross(top - corner, toCentre) * Vector2.Cross(bottom - corner, toCentre) < 0)
            return null;

        var edge = ((corner.Y < ViewCentre.Y ? top : bottom) - corner).Normalized();
        return corner + edge * Vector2.Dot(toCentre, edge);
    }
}
