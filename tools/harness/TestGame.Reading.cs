namespace Bathhouse.Tools;

// What the player has, sees and hears, and what went to the phone side.
public sealed partial class TestGame
{
    public GameDataMgr Data => GameDataMgr.Ins;

    public double Gold => Data.Gold;

    public double Diamonds => Data.Diamond;

    /// <summary>The names of the clips started, over all launches. Clear it to listen afresh.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>
    /// All that went to the phone side, such as "event task task_enterbath=BathID_1",
    /// "properties #task_enterbath {"#BathID":"1"}", "banner shown" and "video 12 watched".
    /// </summary>
    public List<string> PhoneLog { get; } = [];

    /// <summary>The class names of the stacked forms, bottom first.</summary>
    public IEnumerable<string> OpenForms => FormMgr.Ins?.Stack.Select(form => form.GetType().Name) ?? [];

    /// <summary>The text of the last toast; null before the first.</summary>
    public string? LastTip => FormMgr.Ins.Object.GetInTree<FormTipMsg>(includeInactive: true)?.txtMsg.Text;

    public bool IsVideoPlaying => phone.Card is not null;

    public SceneObject VideoCloseButton => phone.Card!.CloseButton.Object;

    /// <summary>The bath shows with nothing over it, and the main screen takes clicks.</summary>
    public bool IsAtHome =>
        FormMgr.Ins.Stack is [FormMain main]
        && !FormGuide.IsInGuide
        && HittingPoint(main.Object.Tree().First(obj => obj.Name == "BtnSettings")) is not null;

    public bool IsOpen<T>()
        where T : Form => FormMgr.Ins?.IsFormActive<T>() == true;

    /// <summary>The open form of that class, waited for briefly.</summary>
    public T Form<T>()
        where T : Form
    {
        WaitUntil(IsOpen<T>, PatienceSeconds, $"{typeof(T).Name} is open");
        return (T)FormMgr.Ins.GetFormFromStack<T>()!;
    }

    /// <summary>Opens a pop-up directly, for those that play does not lead to, and lets it arrive.</summary>
    public T Open<T>(params object?[] parameters)
        where T : Form
    {
        FormMgr.Ins.pushPopForm<T>(parameters);
        Settle();
        return Form<T>();
    }

    /// <summary>The texts of the labels that are showing in and under a component.</summary>
    public List<string> TextsOf(SceneComponent part) =>
        part.Object.GetAllInTree<Label>().ConvertAll(label => label.Text);

    /// <summary>Sees the video out, and lets its reward run.</summary>
    public void FinishVideo()
    {
        WaitForVideo();
        WaitUntil(() => !IsVideoPlaying, Host.Settings.Number("videoSeconds") + 1);
        Step();
    }

    /// <summary>Closes the video before its end.</summary>
    public void FailVideo()
    {
        WaitForVideo();
        Click(VideoCloseButton);
    }

    void WaitForVideo() => WaitUntil(() => IsVideoPlaying, PatienceSeconds, "a video plays");
}
