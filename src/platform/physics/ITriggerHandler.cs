namespace Bathhouse.Platform;

/// <summary>Beside a <see cref="FlatTrigger"/>, hears when another begins to overlap it.</summary>
public interface ITriggerHandler
{
    void OnTriggerEntered(FlatTrigger other);
}
