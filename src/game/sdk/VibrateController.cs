namespace Bathhouse;

/// <summary>The phone's vibrator, behind the player's vibration switch.</summary>
public static class VibrateController
{
    static IPhoneObject? jo;

    static VibrateController() => Statics.OnReset(() => jo = null);

    /// <param name="lMillionSec">The length, in milliseconds.</param>
    /// <param name="nAmplitude">1 to 255.</param>
    public static void DoVibrate(long lMillionSec, int nAmplitude)
    {
        if (!Data.IsGameVibrateOpen)
            return;
        SDKMgr.Guarded(() =>
        {
            jo ??= (IPhoneObject?)Phone.Bind("com.tidewell.vibrate.VibratorClass").Call("GetInstance");
            jo?.Call("DoVibrator", lMillionSec, nAmplitude);
        });
    }
}
