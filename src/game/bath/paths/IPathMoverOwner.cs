namespace Bathhouse;

/// <summary>The component, on the mover's own object, that a <see cref="PathMover"/> carries.</summary>
public interface IPathMoverOwner
{
    float Speed { get; }

    PathMover? pathMover { get; set; }

    void OnPathMsg(ePathMsgType msg, object? param);
}
