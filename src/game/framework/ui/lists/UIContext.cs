namespace Bathhouse;

/// <summary>What a <see cref="UIGridFancy"/> shares with its cells.</summary>
public class UIContext : ListContext
{
    public int SelectedIndex = -1;
    public Action<int>? OnCellClicked;
    public Action<UIItemDataFancy>? OnCellClicked_Data;
}
