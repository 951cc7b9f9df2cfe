namespace Bathhouse.Content;

/// <summary>Chases the lamps round the wheel, faster during a spin, and flicks the pointer as each peg passes.</summary>
sealed class WheelTrim(FormTurnTable wheel, UiRect pointer, UiRect lamps) : SceneComponent
{
    const float LampDegrees = 15;
    const int IdleBlinkFrames = 30;
    const int SpinningBlinkFrames = 8;
    const float FlickDegrees = 26;
    const float SpringBackShare = 0.25f;

    int sectorBelow;
    float flick;

    protected override void OnAfterFrame()
    {
        var blink = GameTime.Frame / (wheel.bIsTurning ? SpinningBlinkFrames : IdleBlinkFrames);
        lamps.LocalEuler = new(0, 0, blink % 2 * LampDegrees);

        var sector = wheel.SectorAtPointer;
        flick = sector == sectorBelow ? float.Lerp(flick, 0, SpringBackShare) : FlickDegrees;
        sectorBelow = sector;
        pointer.LocalEuler = new(0, 0, flick);
    }
}
