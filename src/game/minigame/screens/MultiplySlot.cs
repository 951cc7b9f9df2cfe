namespace Bathhouse;

/// <summary>One segment of the result's multiplier bar. It shows its value when the arrow enters it.</summary>
public sealed class MultiplySlot : SceneComponent, ITriggerHandler
{
    const float WidthPerRatio = 7.42f;
    const float Height = 80;
    const float TriggerHeight = 10;
    const float Y = -36;

    public UiRect rect = null!;
    public Picture img_bg = null!;
    public Label txt_value = null!;
    public FlatTrigger bc2D = null!;
    public Label? txt;

    /// <summary>The place in the bar, from 1.</summary>
    public int index;
    public int value;

    /// <summary>The middle of this segment, measured from the middle of the centre one.</summary>
    public float X
    {
        get
        {
            var rows = Tuning.Match3DMultiply;
            return (MiddleOf(index) - MiddleOf((rows.Length + 1) / 2)) * WidthPerRatio;

            float MiddleOf(int place) => rows.Take(place - 1).Sum(row => row[1]) + rows[place - 1][1] / 2f;
        }
    }

    public void Init(int value, int index, int ratio, Label result)
    {
        (this.value, this.index, txt) = (value, index, result);
        rect.Size = new(ratio * WidthPerRatio, Height);
        img_bg.Object.LocalPosition = new(X, Y, 0);
        bc2D.Size = new(ratio * WidthPerRatio, TriggerHeight);
        txt_value.Text = $"x{value}";
    }

    // Only the arrow counts: rounding can make neighbouring segments overlap by a hair.
    public void OnTriggerEntered(FlatTrigger other)
    {
        if (other.Object.Get<MultiplySlot>() is null)
            txt?.Text = txt_value.Text;
    }
}
