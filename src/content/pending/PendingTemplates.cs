namespace Bathhouse.Content;

/// <summary>Gives every form that has no template yet a bare one, so that it can be opened.</summary>
static class PendingTemplates
{
    public static void Register()
    {
        foreach (
            var form in typeof(Form)
                .Assembly.GetTypes()
                .Where(type => type.BaseType == typeof(Form) && type != typeof(FormGuide))
        )
        {
            var path = $"Prefab/Form/{form.Name}";
            if (!Assets.Paths.Contains(path))
                Assets.RegisterUiTemplate(path, ui => ui.Add((Form)Activator.CreateInstance(form)!));
        }
    }
}
