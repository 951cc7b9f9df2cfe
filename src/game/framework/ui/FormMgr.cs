namespace Bathhouse;

/// <summary>Owns every form: the stack of open ones, and the toast and the tutorial overlay outside it.</summary>
public sealed partial class FormMgr : SceneSingleton<FormMgr>
{
    // With no more than this many forms stacked, removing one uncovers the main screen.
    const int MainAndOnePopUp = 2;

    // Bottom first. A list, because pop-ups leave from the middle.
    readonly List<Form> mFormStack = [];

    /// <summary>The open forms, bottom first.</summary>
    public IReadOnlyList<Form> Stack => mFormStack;

    /// <summary>Opens a full screen, which hides the screen below or closes the pop-up there.</summary>
    public Form? pushForm<T>(object?[]? param = null)
        where T : Form
    {
        var form = GetFormFromStack<T>();
        if (form is null)
        {
            if ((form = GetFreeInCache(KeyOf(typeof(T)))) is null)
                return null;
            if (GetTopForm() is { isPopForm: true })
                PopForm();
            else
                GetTopForm().OrNone()?.Show(false);
            mFormStack.Add(form);
        }
        PopFormUntilName<T>();
        form.Show(false);
        form.param = param ?? [];
        form.Object.BringToFront();
        form.Show(true);
        return form;
    }

    /// <summary>
    /// Opens a pop-up over the current screen. One that is already open is refused with null, except during task
    /// guidance, when it takes the new parameters.
    /// </summary>
    public Form? pushPopForm<T>(object?[]? param = null)
        where T : Form
    {
        var form = GetFormFromStack<T>();
        if (form is not null && mFormStack.Contains(form))
        {
            if (!GameMgr.Ins.bDoTasking)
                return null;
            form.param = param ?? [];
            form.Dirty(true);
            return form;
        }
        if (form is null)
        {
            if ((form = GetFreeInCache(KeyOf(typeof(T)))) is null)
                return null;
            form.mIsPopForm = true;
            form.Object.ResetLocalPos();
            mFormStack.Add(form);
        }
        form.Object.SetActive(false);
        form.param = param ?? [];
        form.Show(true);
        form.Object.BringToFront();

        if (typeof(T).Name is not "FormMain")
            GameSoundMgr.Ins.PlaySound(SoundId.PopUp);
        if (typeof(T).Name is not ("FormMain" or "FormTask"))
            MsgMgr.Ins.Publish(GameMsg.Main_out);
        return form;
    }

    public Form? OpenForm_Replace<T>(object?[]? param = null)
        where T : Form
    {
        while (mFormStack.Count > 0)
            PopForm();
        return pushForm<T>(param);
    }

    /// <summary>Closes the top form and shows the one beneath.</summary>
    public Form? PopForm()
    {
        if (TakeTop().OrNone() is not { } form)
            return null;
        form.Show(false);
        GetTopForm().OrNone()?.Show(true);
        return form;
    }

    /// <summary>Takes the form of that exact type out of the stack, wherever it is. Nothing is shown in its place.</summary>
    public void PopForm(Type typeForm)
    {
        if (mFormStack.Count <= MainAndOnePopUp)
            MsgMgr.Ins.Publish(GameMsg.Main_in);
        if (mFormStack.FindLast(stacked => stacked.GetType() == typeForm) is not { } form)
            return;
        mFormStack.Remove(form);
        form.OrNone()?.Show(false);
    }

    public void PopFormUntilName<T>()
        where T : Form
    {
        while (mFormStack.Count > 0 && !IsTopFormInStack<T>())
            TakeTop().OrNone()?.Show(false);
        if (mFormStack.Count == 0)
            Debuger.LogError("#=====ERROR:FormStack is empty!======");
    }

    /// <summary>Takes a full screen from under its pop-ups and shows the one beneath. False when nothing covers it.</summary>
    internal bool TryPopCovered(Form form)
    {
        var index = mFormStack.IndexOf(form);
        if (index < 0 || form == GetTopForm())
            return false;
        mFormStack.RemoveAt(index);
        form.Show(false);
        mFormStack.ElementAtOrDefault(index - 1).OrNone()?.Show(true);
        return true;
    }

    Form? TakeTop()
    {
        var top = GetTopForm();
        if (top is not null)
            mFormStack.RemoveAt(mFormStack.Count - 1);
        return top;
    }
}
