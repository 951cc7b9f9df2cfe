namespace Bathhouse;

/// <summary>One step of the tutorial.</summary>
public sealed class GuideConfigData
{
    public int ID;

    /// <summary>0 ends the chain.</summary>
    public int nextGuideID;

    /// <summary>1 cuts a hole in the mask over the target.</summary>
    public int needMask;

    /// <summary>Fewer than two entries shows no text panel.</summary>
    public float[] txtPos = [];
    public string txtContent = "";
    public int npcMotion;
    public int anyClick2Continue;

    /// <summary>
    /// The target's root, then the children below it. A root of two letters or fewer is set by code.
    /// </summary>
    public string[] guideObjPath = [];

    /// <summary>One value above -1 points at the target; two are a position.</summary>
    public float[] guideObjPos = [];

    /// <summary>From x, y to x, y.</summary>
    public float[] moveFingerPos = [];
    public float timerToNext;
    public int cantClickToNext;
    public string marks = "";
    public string eventName = "";
}
