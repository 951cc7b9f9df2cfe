namespace Bathhouse.Platform;

/// <summary>A phone-side class or instance.</summary>
public interface IPhoneObject
{
    /// <summary>Throws when no method has that name and takes those arguments.</summary>
    object? Call(string method, params object?[] arguments);
}
