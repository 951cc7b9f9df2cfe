namespace Bathhouse;

// What stays put on the screen over the scene, so that speech over the scene can keep clear of it.
public sealed partial class FormMain
{
    /// <summary>The bars along the top and the bottom, whose parts come and go as functions unlock.</summary>
    public UiRect[] fixedBars = [];

    /// <summary>Adds the screen rectangle of each fixed part that shows.</summary>
    public void AddFixedAreas(List<Rect> areas)
    {
        var canvas = GameMgr.Ins.uiCanvas;
        foreach (var bar in fixedBars)
            if (bar.IsActiveInTree)
                areas.Add(canvas.ScreenRectOf(bar));
        AddCells(transLeft);
        AddCells(transRight);

        // A menu holds columns of cells; every cell that shows counts, whoever put it there.
        void AddCells(SceneObject menu)
        {
            foreach (var column in menu.Children)
            foreach (var cell in column.Children)
                if (cell is UiRect { IsActiveInTree: true } rect)
                    areas.Add(canvas.ScreenRectOf(rect));
        }
    }
}
