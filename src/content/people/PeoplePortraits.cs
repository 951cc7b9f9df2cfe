/*
 * Registers a bust icon for each customer, and both a bust and a larger half-length icon for each
 * worker, under names numbered from 01. Add passes on a callback that makes a posed statue of the
 * look, so no statue is made until that callback runs.
 */
namespace Bathhouse.Content;

/// <summary>The icons of customers and workers, painted from the same looks as their figures.</summary>
static class PeoplePortraits
{
    const float CloseUpDetail = 2.5f;
    const float IconSize = 160;
    const float BigSize = 320;

    static readonly PortraitView Bust = new(Yaw: 14, Pitch: 8) { Frame = (new(0, 1.88f, 0), 1.86f) };
    /// <summary>
    /// Aims 0.18 lower than Bust and takes in 0.24 more, so more of the body shows.
    /// </summary>
    static readonly PortraitView HalfLength = new(Yaw: 14, Pitch: 8) { Frame = (new(0, 1.7f, 0), 2.1f) };

    public static void Register()
    {
        foreach (var (index, look) in CustomerLooks.All.Index())
            Add($"icon_customer_{index + 1:00}", IconSize, look, Clips.Stand, Bust);
        foreach (var (index, look) in WorkerLooks.All.Index())
        {
            Add($"icon_worker_{index + 1:00}", IconSize, look, Clips.Stand, Bust);
            Add($"icon_worker_big_{index + 1:00}", BigSize, look, Clips.Greet, HalfLength);
        }
    }

    static void Add(string name, float size, Look look, PoseClip pose, PortraitView view) =>
        Portrait.RegisterIcon(name, new(size), () => Figure.Statue(look, pose, detail: CloseUpDetail), view);
}
