namespace Bathhouse;

/// <summary>One step of a bath's chain of main tasks.</summary>
public sealed class TaskConfigData
{
    public int ID;

    /// <summary>The bath.</summary>
    public int SceneID;
    public int sort;

    /// <summary>An <c>eTaskType</c>.</summary>
    public int taskType;
    public int targetCount;

    /// <summary>An area id, an amount or a device level, by the task's type.</summary>
    public double target;

    /// <summary>The first group is paid: an <c>eRewardType</c> and an amount.</summary>
    public double[][] reward = [];
    public string taskDesc = "";
    public string taskSketch = "";
    public string beizhu = "";
}
