namespace Bathhouse;

/// <summary>
/// A screen or pop-up. <see cref="FormMgr"/> makes one of each class and then only shows and hides it. Showing runs
/// <see cref="OnShow"/> while it is still inactive, then <see cref="DirtyNode.OnReset"/>, then its animation.
/// </summary>
public partial class Form : DirtyNode
{
    public eFormOpenAnim animType;

    /// <summary>The panel that moves or scales. The picture on the form's own object fades behind it.</summary>
    public SceneObject? goPanelBg;

    public List<Form> mListChildForm = [];

    /// <summary>Put back to the top each time the form is shown.</summary>
    public List<ScrollView> childScrollRects = [];

    /// <summary>What the opener handed over; read it in <see cref="OnShow"/>.</summary>
    public object?[] param = [];

    internal bool mIsPopForm;

    Dictionary<int, Callback<object?[]>>? eventDic;

    /// <summary>The form has been opened as a pop-up at some time, and so closes as one.</summary>
    public bool isPopForm => mIsPopForm;

    /// <summary>The closing animation is playing. Buttons that pay or charge must not act again meanwhile.</summary>
    public bool IsClosing => tweenClose is { IsPlaying: true };

    /// <summary>The form's callbacks for <see cref="FormMgr.SendUIEvent"/>, by message id.</summary>
    public virtual Dictionary<int, Callback<object?[]>> CtorEvent() => eventDic ??= [];

    public virtual void Show(bool show)
    {
        if (show == IsShow())
            return;
        if (!show)
        {
            OnClose();
            Object.SetActive(false);
            return;
        }
        OnShow();
        Object.SetActive(true);
        Dirty(true);
        ResetScroolRects();
        PlayOpening();
    }

    public virtual bool IsShow() => Object.IsActive;

    public virtual void OnShow() { }

    /// <summary>Adds the screen rectangle of each part that stays over the scene while the form shows.</summary>
    public virtual void AddFixedAreas(List<Rect> areas) { }

    public virtual void OnClose() => SDKMgr.ShowBanner(false);

    /// <summary>The close button: the closing animation, then <see cref="CloseSelf"/>.</summary>
    public virtual void OnClickClose()
    {
        GameSoundMgr.Ins.PlaySound(SoundId.Close);
        if (IsClosing)
            return;
        if (animType == eFormOpenAnim.None)
            CloseSelf();
        else
            PlayClosing();
    }

    /// <summary>A pop-up takes itself out of the stack; any other form pops whatever is on top.</summary>
    public void CloseSelf()
    {
        if (isPopForm)
            FormMgr.Ins.PopForm(GetType());
        else
            FormMgr.Ins.PopForm();
    }

    /// <summary>
    /// Closes this form and no other. For a closing that comes late, after an animation or a video: by then the form
    /// may be gone, or a pop-up may lie over it.
    /// </summary>
    protected void CloseInPlace()
    {
        if (IsShow() && (isPopForm || !FormMgr.Ins.TryPopCovered(this)))
            CloseSelf();
    }

    public void ResetScroolRects()
    {
        foreach (var view in childScrollRects)
            if (view.IsAlive() && view.Vertical)
                view.VerticalPosition = 1;
    }
}
