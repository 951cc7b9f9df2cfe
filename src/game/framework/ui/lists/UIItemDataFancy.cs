namespace Bathhouse;

/// <summary>The base of the record behind a cell of a <see cref="UIGridFancy"/>.</summary>
public class UIItemDataFancy;
