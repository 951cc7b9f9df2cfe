namespace Bathhouse;

/// <summary>
/// The subscribers of one message type. One who subscribes during a delivery misses it; one who is disposed
/// during it is not called.
/// </summary>
sealed class MsgChannel<TMsg>(Action<GameMsg, int> countChanged)
    where TMsg : IMsg
{
    // Replaced whole on every change, so a delivery walks a stable array however deeply it nests.
    Subscription[] subscriptions = [];

    public IDisposable Subscribe(GameMsg gameEvent, Action<TMsg> handler)
    {
        var subscription = new Subscription(this, gameEvent, handler);
        subscriptions = [.. subscriptions, subscription];
        countChanged(gameEvent, +1);
        return subscription;
    }

    public void Deliver(TMsg message)
    {
        foreach (var subscription in subscriptions)
            subscription.Offer(message);
    }

    void Remove(Subscription subscription, GameMsg gameEvent)
    {
        subscriptions = Array.FindAll(subscriptions, other => other != subscription);
        countChanged(gameEvent, -1);
    }

    sealed class Subscription(MsgChannel<TMsg> channel, GameMsg gameEvent, Action<TMsg> handler) : IDisposable
    {
        bool disposed;

        public void Offer(TMsg message)
        {
            if (!disposed && message.gameEvent == gameEvent)
                handler(message);
        }

        public void Dispose()
        {
            if (disposed)
                return;
            disposed = true;
            channel.Remove(this, gameEvent);
        }
    }
}
