/*
 * Watches the label's layout each frame and, once it has lines or its character count changes,
 * rebuilds the underlines as one thin picture per line of text. GetUnderlinePropertys measures the
 * lines, then CreateUnderLines replaces the object's children with new pictures. These stay in
 * _lines, so that a press can fade them and a release can restore them. Clicks arrive through a
 * Button that is added in the first frame.
 */
namespace Bathhouse;

/// <summary>
/// Makes the label on the same object a link: underlined, clickable and fainter while pressed. The object must have no
/// children of its own, and small text needs a line spacing of about 1.5 for the underline to clear the letters.
/// </summary>
public class UnderLineText : SceneComponent, IPressHandler
{
    const float RiseFromLineBottom = 15;
    const int FontSizePerThickness = 10;
    const float PressedOpacity = 0.7f;

    public Action? ClickEvent;
    public readonly List<Picture> _lines = [];

    Label _text = null!;
    int _curCharacterCount;
    bool _isInitUnderline;

    public void OnPointerDown(PointerEvent pointer) => ShowOpacity(PressedOpacity);

    public void OnPointerUp(PointerEvent pointer) => ShowOpacity(1);

    protected override void OnFirstFrame()
    {
        _text = Object.Get<Label>()!;
        Object.Add<Button>().OnClick = () => ClickEvent?.Invoke();
    }

    protected override void OnFrame()
    {
        var layout = _text.Layout;
        // Before the first build this waits for the layout to hold a line; afterwards a changed
        // character count calls for a rebuild.
        var isStale = _isInitUnderline ? layout.Characters.Count != _curCharacterCount : layout.Lines.Count > 0;
        if (!isStale)
            return;
        _isInitUnderline = true;
        _curCharacterCount = layout.Characters.Count;
        CreateUnderLines(GetUnderlinePropertys());
    }

    /// <summary>From the cursor of a line's first character to that of its last.</summary>
    static float GetWidth(int idx, IReadOnlyList<TextCharacter> characters)
    {
        var last = idx;
        // Characters on one line share the same cursor Y, so the walk ends at the first that
        // differs. Cursors at X 10, 30 and 50 give a width of 40; a lone character gives 0.
        while (last + 1 < characters.Count && characters[last + 1].Cursor.Y == characters[idx].Cursor.Y)
            last++;
        return characters[last].Cursor.X - characters[idx].Cursor.X;
    }

    static Vector2 GetTextAnchorPivot(TextAlign anchor) => Enum.IsDefined(anchor) ? anchor.Pivot() : Vector2.Zero;

    List<UnderlineProperty> GetUnderlinePropertys()
    {
        var layout = _text.Layout;
        return [.. layout.Lines.Select(Underline)];

        UnderlineProperty Underline(TextLine line) =>
            new()
            {
                _color = _text.Color,
                _height = Math.Max((int)_text.Size / FontSizePerThickness, 1),
                _width = GetWidth(line.FirstCharacter, layout.Characters),
                _position = new(
                    layout.Characters[line.FirstCharacter].Cursor + new Vector2(0, RiseFromLineBottom - line.Height),
                    0
                ),
                _privot = GetTextAnchorPivot(_text.Align),
            };
    }

    void CreateUnderLines(List<UnderlineProperty> properties)
    {
        foreach (var child in Object.Children)
            child.Destroy();
        _lines.Clear();
        // A line narrower than 1, such as one with a single character, gets no picture.
        foreach (var (i, line) in properties.Index().Where(entry => entry.Item._width >= 1))
        {
            // A centred line sits at 0. Otherwise the offset must name the pivot's own point: a
            // line starting at 20 and 100 wide gives 20 for pivot 0 and 120 for pivot 1.
            var x = line._privot.X == 0.5f ? 0 : line._position.X + line._width * line._privot.X;
            var frame = new UiRect($"underline{i}", Object)
            {
                Pivot = line._privot,
                Size = new((int)line._width, (int)line._height),
                AnchorOffset = new(x, line._position.Y),
            };
            _lines.Add(frame.Add(new Picture { Color = line._color }));
        }
    }

    void ShowOpacity(float share)
    {
        // Scaled from the label's own alpha, so a label that is already faint keeps its underline
        // equally faint.
        foreach (var line in _lines)
            line.Alpha = _text.Alpha * share;
    }
}
