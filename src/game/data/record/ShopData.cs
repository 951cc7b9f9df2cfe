namespace Bathhouse;

/// <summary>A slot of the diamond shop.</summary>
[Serializable]
public class ShopData
{
    /// <summary>The <see cref="mTarget"/> of a slot that has a cool-down in place of videos.</summary>
    public const int Free = -1;

    public int mIndex;

    /// <summary>Diamonds per claim.</summary>
    public int mValue;
    public DateTime dtCountDown;

    /// <summary>Claims left today.</summary>
    public int mRemainTime;

    /// <summary>Videos watched toward the next claim.</summary>
    public int mProgress;

    /// <summary>Videos needed per claim, or <see cref="Free"/>.</summary>
    public int mTarget;
}
