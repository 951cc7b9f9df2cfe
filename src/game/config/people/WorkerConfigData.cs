namespace Bathhouse;

/// <summary>One named worker who can be hired.</summary>
public sealed class WorkerConfigData
{
    public int ID;
    public string name = "";
    public string prefabName = "";
    public string iconName = "";

    /// <summary>The large portrait.</summary>
    public string uiName = "";

    /// <summary>An <c>eWorkerNatureType</c>.</summary>
    public int natureType;
    public int[] propertyIDs = [];
    public int unlockStar;

    /// <summary>First and last level row.</summary>
    public int[] lvlConfigIDs = [];

    /// <summary>An <c>eCostType</c>, then the price.</summary>
    public double[] hireCost = [];
    public float baseMoveSpeed;
    public string letterOfResignation = "";
    public int[] dialogIDs_idleinoffice = [];
    public int[] dialogIDs_walking = [];
    public int[] dialogIDs_angry = [];
    public int[] dialogIDs_happy = [];
    public int[] dialogIDs_interview = [];
}
