namespace Bathhouse;

/// <summary>One skill of a worker.</summary>
public sealed class WorkerPropertyConfigData
{
    public int ID;
    public string name = "";
    public string iconName = "";

    /// <summary>An <c>eWorkerPropertyType</c>.</summary>
    public int type;

    /// <summary>The value at each worker level, from level 1.</summary>
    public float[] param = [];
    public float paramEx;
    public int score;
}
