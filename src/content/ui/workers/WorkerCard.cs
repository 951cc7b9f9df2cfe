/*
 * Draws the shared left part of a worker's row and returns its changing pieces as a record, which
 * callers take apart by position into their own fields. Name and Level are both labels, so
 * swapping them would still compile.
 */
namespace Bathhouse.Content;

/// <summary>The part of a row that describes a worker. It leaves a column at the right for buttons.</summary>
sealed record WorkerCard(ModelShow Model, Picture Portrait, Label Name, Label Level, Picture Nature, Slider Mood)
{
    public const float Width = 912;
    public const float Height = 340;
    public const float InfoX = 228;
    public const float InfoWidth = 388;
    /// <summary>
    /// Three skills of 52 from here end at 312, level with the bottom of the model's tile.
    /// </summary>
    public const float SkillsY = 156;
    public const float ColumnX = 636;
    public const float ColumnWidth = 260;

    public static WorkerCard Draw(UiRect card, Action onNature)
    {
        var model = card.ModelTile(18, 18, 192, Height - 46);
        // Added after the tile to lie on it, centred at 114 like the tile.
        var level = card.Panel(Theme.Indigo, 20).At(50, Height - 74, 128, 40).Box;
        return new(
            model,
            card.PortraitTile(InfoX, 22, 68),
            card.Text(null, 40, Theme.Ink).OneLine().Left().At(InfoX + 80, 22, InfoWidth - 164, 68),
            level.Text(null, Theme.SmallSize, Color.White).OneLine(),
            card.NatureButton(InfoX + InfoWidth - 86, 10, onNature),
            card.MoodBar(InfoX, 106, InfoWidth)
        );
    }
}
