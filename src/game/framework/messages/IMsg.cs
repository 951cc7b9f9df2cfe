/*
 * Lets a channel match messages by id without knowing their payload.
 */
namespace Bathhouse;

public interface IMsg
{
    GameMsg gameEvent { get; }
}

public interface IMsg<out T> : IMsg
{
    T data { get; }
}
