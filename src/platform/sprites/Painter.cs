using System.Collections.Concurrent;

namespace Bathhouse.Platform;

/// <summary>Paints sprites off the main thread. It keeps to one thread, since each thread hoards the buffers it has used.</summary>
static class Painter
{
    static readonly BlockingCollection<Task> orders = [];

    static Painter() => new Thread(Work) { Name = "Painter", IsBackground = true }.Start();

    public static Task<PixelTexture> Order(Sprite sprite, float scale)
    {
        var order = new Task<PixelTexture>(() => sprite.Paint(scale));
        orders.Add(order);
        return order;
    }

    static void Work()
    {
        foreach (var order in orders.GetConsumingEnumerable())
            order.RunSynchronously();
    }
}
