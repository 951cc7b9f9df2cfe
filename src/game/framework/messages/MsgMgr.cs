namespace Bathhouse;

/// <summary>
/// The message bus. Delivery is synchronous and in subscription order, to those whose id and exact payload type
/// both match. A handler's exception ends the delivery and reaches the publisher. Main thread only.
/// </summary>
public sealed class MsgMgr : Singleton<MsgMgr>
{
    readonly Dictionary<Type, object> channels = [];
    readonly Dictionary<GameMsg, int> counts = [];

    public int SubscriptionCount(GameMsg gameEvent) => counts.GetValueOrDefault(gameEvent);

    public void Publish(GameMsg gameEvent) => Channel<Msg>().Deliver(new Msg(gameEvent));

    public void Publish<T>(GameMsg gameEvent, T data) => Channel<Msg<T>>().Deliver(new Msg<T>(gameEvent, data));

    public IDisposable Subscribe(GameMsg gameEvent, Action? OnRecieve) =>
        Channel<Msg>().Subscribe(gameEvent, _ => OnRecieve?.Invoke());

    public IDisposable Subscribe<T>(GameMsg gameEvent, Action<T>? OnRecieve) =>
        Channel<Msg<T>>().Subscribe(gameEvent, message => OnRecieve?.Invoke(message.data));

    MsgChannel<TMsg> Channel<TMsg>()
        where TMsg : IMsg
    {
        if (!channels.TryGetValue(typeof(TMsg), out var channel))
            channels[typeof(TMsg)] = channel = new MsgChannel<TMsg>(
                (id, change) => counts[id] = SubscriptionCount(id) + change
            );
        return (MsgChannel<TMsg>)channel;
    }
}
