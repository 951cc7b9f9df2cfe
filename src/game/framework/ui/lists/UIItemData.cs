namespace Bathhouse;

/// <summary>The base of the record behind a row of a <see cref="UIItemGrid"/>.</summary>
public class UIItemData;
