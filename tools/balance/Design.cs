/*
 * Builds the economy's tables in memory and works out the experience that each star asks for. The
 * constructor reads the hand-written tables, adds each bath's level and task rows, then plays its
 * tasks through an Estate that looks things up in this same Design. A bath's levels must therefore
 * be added before its thresholds are measured. Balance writes only once the constructor has
 * returned, so a task chain that asks for too many stars throws before any table changes.
 */
namespace Bathhouse.Tools;

/// <summary>The economy's tables: areas, rooms and baths as written by hand, and the rest derived from the curves.</summary>
public sealed class Design
{
    const int ExpRounding = 10;

    public Design(TableFolder folder)
    {
        Areas = folder.Read<AreaConfigData>();
        Rooms = folder.Read<RoomConfigData>();
        Baths = folder.Read<BathConfigData>();
        foreach (var scale in BathScale.All)
        {
            Levels.AddRange(DeviceCurves.All.SelectMany(curve => curve.LevelRows(scale)));
            var chapters = TaskChain.Rows(scale);
            Tasks.AddRange(chapters.SelectMany(chapter => chapter));
            var bath = Baths.Single(bath => bath.ID == scale.Bath);
            bath.exp = StarThresholds(bath, chapters);
        }
    }

    public List<AreaConfigData> Areas { get; }
    public List<RoomConfigData> Rooms { get; }
    public List<BathConfigData> Baths { get; }
    public List<DeviceConfigData> Devices { get; } = [.. DeviceCurves.All.Select(curve => curve.DeviceRow())];
    public List<DeviceLvlConfigData> Levels { get; } = [];
    public List<TaskConfigData> Tasks { get; } = [];

    public void WriteTo(TableFolder folder)
    {
        folder.Write(Baths);
        folder.Write(Devices);
        folder.Write(Levels);
        folder.Write(Tasks);
    }

    /// <summary>Each star asks for the experience that its chapter of tasks gives, or a little less.</summary>
    double[] StarThresholds(BathConfigData bath, TaskConfigData[][] chapters)
    {
        var estate = new Estate(this, bath.ID);
        var thresholds = new double[bath.starCount];
        for (var star = 0; star < thresholds.Length; star++)
        {
            foreach (var task in chapters[star])
                while (estate.NextFor(task) is { } purchase)
                {
                    if (purchase.Stars > star)
                        throw new InvalidDataException($"Task {task.ID} needs {purchase.Stars} stars, not {star}.");
                    purchase.Make();
                }
            // Integer division rounds the running total down to a ten before the earlier stars are
            // taken off, so the losses never add up: totals of 437 and 905 give 430 and 470.
            thresholds[star] = estate.Exp / ExpRounding * ExpRounding - thresholds.Sum();
        }
        return thresholds;
    }
}
