/*
 * Carries an id, alone or with a payload, to the subscribers.
 */
namespace Bathhouse;

public sealed record Msg(GameMsg gameEvent) : IMsg;

public sealed record Msg<T>(GameMsg gameEvent, T data) : IMsg<T>;
