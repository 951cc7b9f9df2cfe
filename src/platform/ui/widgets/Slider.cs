namespace Bathhouse.Platform;

/// <summary>A bar that shows a value between 0 and a maximum by filling a picture.</summary>
public sealed class Slider : SceneComponent
{
    public Picture? Bar
    {
        get;
        set
        {
            field = value;
            ShowShare();
        }
    }

    /// <summary>Kept between 0 and the maximum.</summary>
    public float Value
    {
        get;
        set
        {
            field = value > 0 ? MathF.Min(value, MaxValue) : 0;
            ShowShare();
        }
    }

    public float MaxValue
    {
        get;
        set
        {
            field = MathF.Max(value, 0);
            Value = MathF.Min(Value, field);
        }
    } = 1;

    void ShowShare() => Bar?.Fill = MaxValue > 0 ? Value / MaxValue : 0;
}
