namespace Bathhouse;

// The instances: one per class, made from its template on first use.
public sealed partial class FormMgr
{
    public const string RootName = "UIRoot";

    const string KeyPrefix = "Form/";
    const float ToastDepth = -500;

    readonly Dictionary<string, SceneObject> mCacheForms = [];
    SceneObject? mRoot;
    FormTipMsg? formTipsMsg;

    /// <summary>The toast while it shows, which is never on the stack.</summary>
    public FormTipMsg? ShownToast => formTipsMsg is { Object.IsActiveInTree: true } toast ? toast : null;

    public FormGuide? mFormGuide { get; private set; }

    /// <summary>The instance for a key ("Form/" and the class name), made inactive; null without a template.</summary>
    public Form? GetFreeInCache(string cellTemplateName)
    {
        if (!mCacheForms.TryGetValue(cellTemplateName, out var obj))
        {
            if (mRoot is null || Assets.Load<Template>("Prefab/" + cellTemplateName) is not { } template)
                return null;
            mCacheForms[cellTemplateName] = obj = template.Create(mRoot);
            obj.Name = cellTemplateName;
        }
        obj.SetActive(false);
        return obj.Get<Form>();
    }

    /// <summary>Destroys a form; the next opening of its class makes a new one.</summary>
    public void UnloadInCache(Form form)
    {
        var key = KeyOf(form.GetType());
        if (!mCacheForms.TryGetValue(key, out var cached))
        {
            form.Object.Destroy();
            return;
        }
        PopForm(form.GetType());
        mCacheForms.Remove(key);
        cached.Destroy();
    }

    /// <summary>Shows the toast. Its text keeps the template's colour, whatever is asked for.</summary>
    public void ShowTipsMsg(string msg, string colorHtml)
    {
        if (formTipsMsg is null)
        {
            if ((formTipsMsg = GetFreeInCache(KeyOf(typeof(FormTipMsg))) as FormTipMsg) is null)
                return;
            formTipsMsg.Object.LocalPosition = new(0, 0, ToastDepth);
        }
        formTipsMsg.ShowMsg(msg);
        formTipsMsg.Object.BringToFront();
    }

    /// <summary>Shows the tutorial overlay, closing it first when it is showing.</summary>
    public void ShowFormGuide(object?[] param)
    {
        if (mFormGuide is null)
            return;
        mFormGuide.Show(false);
        mFormGuide.param = param;
        mFormGuide.Show(true);
        mFormGuide.Object.BringToFront();
    }

    // In place of the base's hook: a second form manager goes with the second start scene's own object.
    protected override void OnCreate()
    {
        Localization.Changed += RefreshShownForms;
        mRoot = Scenes.FindObject(RootName);
        if (mRoot is null)
            Log.Warning("there is no gameUIRoot here!");
        else
            mFormGuide ??= GetFreeInCache(KeyOf(typeof(FormGuide))) as FormGuide;
    }

    protected override void OnDestroyed() => Localization.Changed -= RefreshShownForms;

    /// <summary>Labels with a key follow the language by themselves; texts that a form composed need its refresh.</summary>
    void RefreshShownForms()
    {
        foreach (var form in mFormStack.FindAll(form => form.IsAlive() && form.IsShow()))
            form.Dirty(true);
    }

    static string KeyOf(Type formType) => KeyPrefix + formType.Name;
}
