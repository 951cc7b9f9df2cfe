namespace Bathhouse.Platform;

/// <summary>A text in a rectangle. It wraps, understands colour tags, and shrinks rather than spill out.</summary>
public sealed class Label : Graphic
{
    readonly TextLayout layout = new();
    string text = "";
    object?[] arguments = [];
    string? textLanguage;
    Tween? typing;

    public Label() => CatchesPointer = false;

    /// <summary>What is shown. Setting it lets go of the key and ends any typing.</summary>
    public string Text
    {
        get
        {
            if (Key != null && textLanguage != Localization.Language)
            {
                text = arguments.Length == 0 ? Localization.Get(Key) : Localization.Format(Key, arguments);
                textLanguage = Localization.Language;
            }
            return text;
        }
        set
        {
            Key = null;
            text = value ?? "";
        }
    }

    /// <summary>The key of the text to show, in whichever language is current.</summary>
    public string? Key
    {
        get;
        set
        {
            field = value;
            arguments = [];
            textLanguage = null;
            StopTyping();
        }
    }

    public float Size { get; set; } = 36;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wraps { get; set; } = true;
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Wraps into lines of about one length, where otherwise each would take all that fits.</summary>
    public bool EvensLines { get; set; }

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing { get; set; } = 1;

    /// <summary>How far the outline reaches beyond the letters; 0 is none.</summary>
    public float OutlineWidth { get; set; }
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>Shifts the outline, downward for a drop shadow.</summary>
    public Vector2 OutlineOffset { get; set; }

    /// <summary>How many characters, tags not counted, are drawn. The others keep their places.</summary>
    public int Revealed { get; private set; } = int.MaxValue;

    /// <summary>The lines and characters as they stand now, in the rectangle's units.</summary>
    public TextLayout Layout
    {
        get
        {
            layout.Set(Text, new TextStyle(Frame.Area, Size, Align, Wraps, ShrinksToFit, LineSpacing, EvensLines));
            return layout;
        }
    }

    /// <summary>Shows a format text by key, so that it too follows a change of language.</summary>
    public void Format(string key, params object?[] values)
    {
        Key = key;
        arguments = values;
    }

    /// <summary>Shows a text one character after another.</summary>
    public Tween TypeOut(string value, float seconds)
    {
        Text = value;
        Revealed = 0;
        var count = Layout.Characters.Count - 1;
        typing = Tween
            .Value(0, 1, seconds, share => Revealed = share < 1 ? (int)(share * count) : int.MaxValue)
            .Eased(Ease.Linear)
            .TiedTo(this);
        return typing;
    }

    void StopTyping()
    {
        typing?.Stop();
        typing = null;
        Revealed = int.MaxValue;
    }

    internal override Texture? BuildMesh(List<UiVertex> mesh, GlyphPen pen)
    {
        pen.Write(mesh, Layout, Color, Revealed);
        return pen.Texture;
    }

    internal override void BuildUnderlay(List<UiVertex> mesh, GlyphPen pen)
    {
        if (OutlineWidth <= 0)
            return;
        pen.Write(mesh, Layout, OutlineColor with { A = OutlineColor.A * Color.A }, Revealed, OutlineWidth);
        for (var i = 0; i < mesh.Count; i++)
            mesh[i] = mesh[i] with { Position = mesh[i].Position + OutlineOffset };
    }
}
