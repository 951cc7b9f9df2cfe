namespace Bathhouse.Content;

/// <summary>Registers the templates of screens and overlay items under the paths where the game looks for them.</summary>
public static class Screens
{
    public const float HeaderHeight = 132;
    public const float DialogWidth = 900;

    /// <summary>For dialogs that hold a list.</summary>
    public const float WideDialogWidth = 1000;

    /// <summary>A screen that lays itself out in the whole canvas, which is its form's box.</summary>
    public static void Full<TForm>(Action<TForm> build)
        where TForm : Form, new() =>
        Assets.RegisterUiTemplate($"Prefab/Form/{typeof(TForm).Name}", root => build(root.Stretch().Add<TForm>()));

    public static void Dialog<TForm>(
        Action<Dialog<TForm>> build,
        float width = DialogWidth,
        eFormOpenAnim opening = eFormOpenAnim.Scale
    )
        where TForm : Form, new() =>
        Full<TForm>(form =>
        {
            var dialog = new Dialog<TForm>(form, width, opening);
            build(dialog);
            dialog.Finish();
        });

    /// <summary>A template of kind PrefabItem that is named after its component.</summary>
    public static void Item<T>(Action<T> build)
        where T : SceneComponent, new() =>
        Assets.RegisterUiTemplate($"Prefab/PrefabItem/{typeof(T).Name}", root => build(root.Add<T>()));

    /// <summary>An indigo title bar across the top of a panel. Its close button is the panel's "BtnClose".</summary>
    public static Label Header(this UiRect panel, float width, string? key, Action? onClose)
    {
        // A hair higher than the panel, whose pale edge would otherwise show round the corners.
        var bar = panel.Image("panel_top", Theme.Indigo).At(0, -2, width, HeaderHeight + 2).Box;
        if (onClose is not null)
            panel.IconButton("icon_close", onClose, inset: 26).Named("BtnClose").At(width - 130, 8, 116, 116);
        return bar.Text(key, Theme.TitleSize, Color.White).OneLine().Stretch(130, 0, 130);
    }
}
