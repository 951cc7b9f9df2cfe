namespace Bathhouse;

// Finding stacked forms. A form is known by its object's name, which is its cache key.
public sealed partial class FormMgr
{
    public Form? GetTopForm() => mFormStack.Count > 0 ? mFormStack[^1] : null;

    public bool IsTopFormInStack<T>()
        where T : Form => GetTopForm()?.GetType() == typeof(T);

    public bool IsFormActive<T>()
        where T : Form => GetFormFromStack<T>() is { Object.IsActive: true };

    public Form? GetFormFromStack<T>()
        where T : Form => GetFormFromStackByName(typeof(T).Name);

    /// <summary>The topmost stacked form, or child form of one, of the class with that name.</summary>
    public Form? GetFormFromStackByName(string strName)
    {
        for (var i = mFormStack.Count - 1; i >= 0; i--)
        {
            if (IsNamed(mFormStack[i], strName))
                return mFormStack[i];
            foreach (var child in mFormStack[i].mListChildForm)
                if (IsNamed(child, strName))
                    return child;
        }
        return null;
    }

    /// <summary>Calls the callback that each stacked form and child form holds for the id, bottom first.</summary>
    public void SendUIEvent(GameMsg eventType, object?[] param)
    {
        foreach (var form in mFormStack.SelectMany(stacked => stacked.mListChildForm.Prepend(stacked)).ToList())
            form.OrNone()?.CtorEvent().GetValueOrDefault((int)eventType)?.Invoke(param);
    }

    // Builds no key, since screens ask every frame.
    static bool IsNamed(Form? form, string className) =>
        form.IsAlive()
        && form.Object.Name.StartsWith(KeyPrefix, StringComparison.Ordinal)
        && form.Object.Name.AsSpan(KeyPrefix.Length).SequenceEqual(className);
}
