namespace Bathhouse;

/// <summary>A strip of tabs of which one is selected. Tabs that are hidden when it is created are left out for good.</summary>
public class TabGroup : SceneComponent
{
    public bool bChangeSprite = true;
    public Sprite? spSeleted;
    public Sprite? spUnSeleted;
    public bool bMoveTab;
    public float fMovefSeletedPosYOffset = 10;
    public Action<int>? OnTabChange;
    public Tab[] listTabs = [];
    public int nCurTabIndex = -1;

    /// <summary>There is one listener: this replaces any other.</summary>
    public void AddChangeListener(Action<int> action) => OnTabChange = action;

    /// <summary>Stays on the current tab while it is shown, and otherwise goes to the first that is.</summary>
    public void UpdateTabs()
    {
        var index = Math.Max(nCurTabIndex, 0);
        if (index >= listTabs.Length || !listTabs[index].Object.IsActive)
            index = Array.FindIndex(listTabs, tab => tab.Object.IsActive);
        if (index >= 0)
            SwitchTab(index);
    }

    public void SwitchTab(int nTabIndex)
    {
        if (nTabIndex == nCurTabIndex)
            return;
        nCurTabIndex = nTabIndex;
        foreach (var tab in listTabs)
            tab.Select(tab.nIndex == nTabIndex);
        OnTabChange?.Invoke(nTabIndex);
    }

    protected override void OnCreate()
    {
        listTabs = [.. Object.GetAllInTree<Tab>()];
        for (var i = 0; i < listTabs.Length; i++)
            listTabs[i].Init(this, i);
        UpdateTabs();
    }
}
