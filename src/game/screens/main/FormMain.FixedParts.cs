namespace Bathhouse;

// What stays put on the screen over the scene, so that speech over the scene can keep clear of it.
public sealed partial class FormMain
{
    /// <summary>The bars along the top and the bottom, whose parts come and go as functions unlock.</summary>
    public UiRect[] fixedBars = [];

    public override void AddFixedAreas(List<Rect> areas)
    {
        var canvas = GameMgr.Ins.uiCanvas;
        foreach (var bar in fixedBars)
            if (bar.IsActiveInTree)
                areas.Add(canvas.ScreenRectOf(bar));
        foreach (var slot in workerStatusSlots)
            if (slot.Object.IsActiveInTree)
                areas.Add(canvas.ScreenRectOf((UiRect)slot.Object));
        if (canvasGroupLeft.Alpha > 0)
            AddCells(transLeft, areas);
        if (canvasGroupRight.Alpha > 0)
            AddCells(transRight, areas);
        SpeechLayout.AddDrawn(navTips_Build.Object, areas);
    }

    // A menu holds columns of cells; every cell that shows counts by what it draws, badges and rays too, whoever put it there.
    static void AddCells(SceneObject menu, List<Rect> areas)
    {
        var columns = menu.Children;
        for (var i = 0; i < columns.Count; i++)
        {
            var cells = columns[i].Children;
            for (var j = 0; j < cells.Count; j++)
                if (cells[j] is UiRect { IsActiveInTree: true } cell)
                    SpeechLayout.AddDrawn(cell, areas, cell.Get<EventBtn>()?.imgRays.Object);
        }
    }
}
