/*
 * Builds a recycling list whose slot callback does nothing.
 */
namespace Bathhouse.Content;

static class WorkerRows
{
    public static UIGridFancy List(UiRect parent) => parent.RecyclingList<UISlotFancy>(new(1000, 400), 20, _ => { });
}
