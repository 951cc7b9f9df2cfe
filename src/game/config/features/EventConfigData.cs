namespace Bathhouse;

/// <summary>One random event. Times are in seconds.</summary>
public sealed class EventConfigData
{
    public int ID;
    public string name = "";

    /// <summary>An <c>eEventType</c>.</summary>
    public int type;
    public string desc = "";
    public string btnTxt = "";
    public string icon = "";

    /// <summary>Template of the dialog's picture.</summary>
    public string eventFormIcon = "";
    public int triggerTimer;
    public float triggerProb;
    public int existTime;

    /// <summary>Cool-down after the reward was taken.</summary>
    public int cd_ad;

    /// <summary>Cool-down after a refusal or expiry.</summary>
    public int cd_close;

    /// <summary>
    /// Director: minutes of income. Brainwash: share of service time saved, seconds.
    /// Gang: guests. HideTip: diamonds for the video, minutes of income without it.
    /// </summary>
    public float[] param = [];
}
