/*
 * Checks lists that show many records through a few reused cells. The constructor builds a cell
 * template whose button reports the id of the record it holds, and gives the list 100 records.
 * Tests scroll or jump, then click at a screen position and read clicked, which proves that the
 * right record is both drawn and wired there. The last test does the same for the animated list,
 * reading its animator instead.
 */
namespace Bathhouse.Tests;

public sealed class RecyclingListTests : CanvasRun
{
    const int ViewHeight = 800;
    /// <summary>
    /// Cell height 200 plus spacing 20, as set in the constructor; the three must be changed
    /// together.
    /// </summary>
    const int Pitch = 220;
    const int Padding = 30;

    readonly UIGridFancy list;
    /// <summary>
    /// Zero is a valid record id, so -1 stands for no click yet.
    /// </summary>
    int clicked = -1;

    public RecyclingListTests()
    {
        var frame = Box(Root, 600, ViewHeight);
        var cell = Build(
            frame,
            built =>
            {
                built.Size = new(600, 200);
                built.Add<Button>().OnClick = built.Add<Cell>().Report;
            }
        );
        list = frame.Add(
            new UIGridFancy
            {
                cellTemplate = cell,
                Spacing = 20,
                PaddingTop = Padding,
            }
        );
        list.OnCellClicked(id => clicked = id);
        list.UpdateData(Records(100));
    }

    Vector2 NearTop => Middle + new Vector2(0, ViewHeight / 2 - 100);

    [Fact]
    public void A_few_cells_show_the_right_records_in_the_right_places_all_the_way_down()
    {
        // One large turn of the wheel sends the list to its end, and the loop checks the cells in
        // each frame on the way.
        Pointer.Wheel(Middle, -1000);
        for (var frame = 0; frame < 90; frame++)
        {
            Step();
            var shown = list.Cells.OfType<Cell>().Where(cell => cell.IsRunning).ToList();
            Assert.InRange(shown.Count, 4, 5);
            foreach (var cell in shown)
            {
                var below = OnScreen(list.Object).Max.Y - OnScreen(cell.Object).Max.Y;
                // Record 2 in an unscrolled list starts 30 + 2 × 220 = 470 below the top edge;
                // scrolling lifts it by the offset.
                Assert.Equal(Padding + cell.Id * Pitch - list.Scroller.Offset, below, 0.5f);
            }
        }
        Click(Middle - new Vector2(0, ViewHeight / 2 - 10));
        Assert.Equal((99, 5), (clicked, list.Cells.Count));
    }

    [Fact]
    public void The_position_outlasts_new_records_unless_they_are_too_few()
    {
        // The position counts in records, so with ids starting at 1000 the cell at the top is
        // 1040. Two records cannot fill the view, and the list goes back to the start.
        list.Position = 40;
        list.UpdateData(Records(60, firstId: 1000));
        Click(NearTop);
        Assert.Equal(1040, clicked);

        list.UpdateData(Records(2));
        Click(NearTop);
        Assert.Equal((0, 2), (clicked, list.Cells.Count(cell => cell.IsRunning)));
    }

    [Fact]
    public void Jumping_and_scrolling_align_a_record_and_the_same_selection_redraws_nothing()
    {
        list.JumpTo(20, UIAlignment.Upper);
        Click(NearTop);
        Assert.Equal(20, clicked);
        list.ScrollTo(50, 0.5f, Ease.OutCubic);
        Play(0.6);
        // No alignment was passed to ScrollTo, and record 50 comes to rest in the middle, whereas
        // the jump above put its record at the top.
        Click(Middle);
        Assert.Equal(50, clicked);

        var draws = list.Cells.OfType<Cell>().Sum(cell => cell.Draws);
        list.UpdateSelection(50);
        Assert.Equal(draws, list.Cells.OfType<Cell>().Sum(cell => cell.Draws));
    }

    [Fact]
    public void The_animated_list_rests_on_a_record_and_poses_its_cells()
    {
        var frame = Box(Root, 1000, 1000);
        var cell = Build(
            frame,
            built =>
            {
                // The clip moves nothing, since the test needs no more than the progress the list
                // sets on the animator.
                built.Add<Animator>().Controller = new([], [new PoseClip("scroll", 1, (_, _) => { })]);
                built.Add<UISlotAnimFancy>();
            }
        );
        var carousel = frame.Add(new UIGridAnimFancy { scroller = frame.Add<Scroller>(), cellTemplate = cell });
        carousel.UpdateData(Records(10));

        Press(Middle);
        MoveBy(0, 430);
        // Holding still before the release lets the speed of the drag die away, so the list
        // settles on the nearest record instead of being flung on.
        Step(30);
        Release();
        Play(1);

        var current = carousel.Cells.Single(shown => shown.Index == 2);
        // Half way through the clip is the pose of a cell resting in the middle of the view.
        Assert.Equal(0.5f, current.Object.Get<Animator>()!.Progress, 0.001f);
    }

    static List<UIItemDataFancy> Records(int count, int firstId = 0) =>
        [.. Enumerable.Range(firstId, count).Select(id => new Record { Id = id })];

    sealed class Record : UIItemDataFancy
    {
        public int Id;
    }

    sealed class Cell : UISlotFancy
    {
        public int Id;
        public int Draws;

        /// <summary>
        /// Runs when the list hands the cell a record. Id is replaced because cells are reused, and
        /// Draws counts the calls so that a needless redraw can be noticed.
        /// </summary>
        public override void UpdateContent(UIItemDataFancy itemData) =>
            (Id, Draws) = (((Record)itemData).Id, Draws + 1);

        public void Report() => Context.OnCellClicked?.Invoke(Id);
    }
}
