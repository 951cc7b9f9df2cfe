namespace Bathhouse;

/// <summary>A cell of a <see cref="UIGridFancy"/>. Each row class draws its record in <see cref="UpdateContent"/>.</summary>
public class UISlotFancy : RecyclingCell<UIItemDataFancy, UIContext>
{
    public override void UpdateContent(UIItemDataFancy itemData) { }
}
