namespace Bathhouse;

/// <summary>One sound that can be played by id.</summary>
public sealed class SoundConfigData
{
    public int ID;
    public string SoundName = "";
    public float volume;
    public string remark = "";
}
