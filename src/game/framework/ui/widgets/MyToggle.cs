namespace Bathhouse;

/// <summary>An on/off switch with a look for each state. It flips on a click only once it has a listener.</summary>
public class MyToggle : DirtyNode
{
    public SceneObject goOff = null!;
    public SceneObject goOn = null!;
    public Button btnClick = null!;
    public bool bIsOn;

    /// <summary>Setting it does not call the listeners.</summary>
    public bool IsOn
    {
        get => bIsOn;
        set
        {
            bIsOn = value;
            Dirty(true);
        }
    }

    public void OnValueChangeListiner(Action<bool> OnChange) =>
        btnClick.OnClick += () =>
        {
            bIsOn = !bIsOn;
            OnChange(bIsOn);
            Dirty(true);
        };

    public override void OnReset()
    {
        goOff.SetActive(!bIsOn);
        goOn.SetActive(bIsOn);
    }

    protected override void OnCreate() => Dirty(true);
}
