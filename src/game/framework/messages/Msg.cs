namespace Bathhouse;

public interface IMsg
{
    GameMsg gameEvent { get; }
}

public interface IMsg<out T> : IMsg
{
    T data { get; }
}

public sealed record Msg(GameMsg gameEvent) : IMsg;

public sealed record Msg<T>(GameMsg gameEvent, T data) : IMsg<T>;
