namespace Bathhouse.Content;

/// <summary>The canvas of the items that float over the bath, and what those items have in common.</summary>
static class Overlay
{
    /// <summary>From the back to the front.</summary>
    public enum Layer
    {
        Progress,
        Speech,
        Rewards,
        Markers,
        Pointers,
    }

    public static void Register()
    {
        Screens.Item<HUDCanvas>(Build);
        OverlayMarkers.Register();
        OverlayNotices.Register();
    }

    /// <summary>Registers an item. Its builder gets a body of the size, standing on the point above the owner.</summary>
    public static void Item<T>(Layer layer, Vector2 size, Action<T, UiRect> build)
        where T : BaseHUDItem, new() =>
        Screens.Item<T>(item =>
        {
            item.nSortLayer = (int)layer;
            item.Box.Size = Vector2.Zero;
            var body = item.Box.AddRect("Body").Pin(new(0.5f, 0), Vector2.Zero, size);
            body.Add<GentleZoom>();
            build(item, body);
        });

    static void Build(HUDCanvas canvas)
    {
        canvas.canvasGroup = canvas.Stretch().Object.Add<FadeGroup>();
        var root = canvas.Box.Group("Root");
        foreach (var layer in Enum.GetNames<Layer>())
            root.Group(layer);
        canvas.transRoot = root;
    }
}
