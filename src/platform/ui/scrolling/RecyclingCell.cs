namespace Bathhouse.Platform;

/// <summary>A cell of a <see cref="RecyclingList{TItem, TContext}"/>, which places itself along the scroll axis.</summary>
public abstract class RecyclingCell<TItem, TContext> : ListCell<TItem>
    where TContext : ListContext
{
    public TContext Context { get; internal set; } = null!;

    public sealed override void UpdatePosition(float position) =>
        UpdatePosition(position, (0.5f - position) * (Context.ViewLength + Context.CellSize));

    /// <param name="localPosition">From the middle of the view to the middle of the cell, toward the list's start.</param>
    protected virtual void UpdatePosition(float normalizedPosition, float localPosition)
    {
        var shift = ((UiRect)Object.Parent!).Area.Center - Frame.Area.Center;
        Object.LocalPosition = Context.Vertical
            ? Object.LocalPosition with
            {
                Y = shift.Y + localPosition,
            }
            : Object.LocalPosition with
            {
                X = shift.X - localPosition,
            };
    }
}
