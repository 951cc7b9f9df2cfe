/*
 * Checks how UIItemGrid turns a list of data into rows: copying, placing, selecting and animating
 * them. The constructor builds one template row of 200 by 120 whose button passes taps to its
 * slot. Fill replaces DataProvider, and the tests then read Rows, the grid's own slot list. That
 * list can be longer than the data, because spare rows are hidden and not removed.
 */
namespace Bathhouse.Tests;

public sealed class ItemGridTests : CanvasRun
{
    readonly UIItemGrid grid;

    public ItemGridTests()
    {
        var frame = Box(Root, 1, 1, x: -300, y: 400);
        frame.Pivot = Vector2.UnitY;
        var row = Build(
            frame,
            built =>
            {
                (built.Pivot, built.Size) = (Vector2.UnitY, new(200, 120));
                var slot = built.Add(new UIItemSlot { m_SelectOnObj = Box(built, 9, 9) });
                built.Add<Button>().OnClick = slot.OnClickItem;
            }
        );
        grid = frame.Add(
            new UIItemGrid
            {
                m_template = row.Get<UIItemSlot>(),
                maxPerLine = 3,
                BottomPadding = 10,
            }
        );
    }

    List<UIItemSlot> Rows => grid.mItemSlotList;

    [Fact]
    public void Rows_are_copied_once_then_hidden_and_reused()
    {
        Fill(0);
        // With no data the template is hidden and the height is the bottom padding alone.
        Assert.Equal((false, 10), (grid.m_template!.Object.IsActive, grid.Frame.Size.Y));
        Fill(5);
        Fill(2);
        Fill(4);
        // The template serves as the first row, so five records need four copies. The later,
        // shorter lists make no new ones, and getListSlot gives just the rows in use.
        Assert.Equal(["Row", "Row(1)", "Row(2)", "Row(3)", "Row(4)"], grid.Object.Children.Select(row => row.Name));
        Assert.Equal(grid.DataProvider, grid.getListSlot().Select(row => row.nItemData));
    }

    /// <summary>
    /// The fifth row has index 4. With three to a line it comes second in the second line, at 200,
    /// -120, and two lines of 120 plus padding 10 make 250. Vertical lines run downwards: two
    /// columns of 200 and three rows of 120. With own sizes the rows form a single line, so the
    /// fifth lies 4 × 120 down or 4 × 200 across. A pivot on the right makes x count leftwards.
    /// </summary>
    [Theory]
    [InlineData(Arrangement.Horizontal, 0, false, 200, -120, 600, 250)]
    [InlineData(Arrangement.Horizontal, 1, false, -200, -120, 600, 250)]
    [InlineData(Arrangement.Vertical, 0, false, 200, -120, 400, 370)]
    [InlineData(Arrangement.Horizontal, 0, true, 0, -480, 600, 610)]
    [InlineData(Arrangement.Vertical, 0, true, 800, 0, 1000, 370)]
    public void The_fifth_row_and_the_content_size(
        Arrangement lines,
        int pivotX,
        bool ownSizes,
        int x,
        int y,
        int width,
        int height
    )
    {
        (grid.mArrangement, grid.bAllowDiffHeightSlot, grid.Frame.Pivot) = (lines, ownSizes, new(pivotX, 1));
        grid.m_template!.Object.LocalPosition = Vector3.Zero;
        Fill(5);
        Assert.Equal(
            (new Vector3(x, y, 0), new Vector2(width, height)),
            (Rows[4].Object.LocalPosition, grid.Frame.Size)
        );
    }

    [Fact]
    public void A_grid_layout_has_the_last_word()
    {
        grid.Object.Add(
            new GridLayout
            {
                CellSize = new(100, 50),
                Spacing = new(10),
                Columns = 2,
            }
        );
        Fill(3);
        // In two columns the third row starts a new line, one cell of 50 and a gap of 10 further
        // down, in place of the grid's own position.
        AssertNear(new Vector3(0, -60, 0), Rows[2].Object.LocalPosition);
    }

    [Fact]
    public void A_tap_selects_a_second_tap_reports_again_and_a_shorter_list_keeps_the_last_row()
    {
        List<(int, int?)> heard = [];
        grid.AutoSelect = true;
        grid._OnSelectChange = (selected, old) => heard.Add((selected!.nIndex, old?.nIndex));
        Fill(6);
        Click(Rows[5]);
        Click(Rows[5]);
        Fill(3);
        // The second tap reports row 5 as both new and old. Cut to three records, the list has no
        // row 5, so the selection moves to the last one, 2, and that is reported as well.
        Assert.Equal([(5, null), (5, 5), (2, 5)], heard);
        Assert.Equal([Rows[2]], Rows.Where(row => row.m_SelectOnObj!.IsActive));
    }

    [Fact]
    public void A_row_filled_and_selected_while_its_screen_is_hidden_shows_as_selected()
    {
        // Data and selection arrive while the grid is inactive, so the marker must be right once
        // it is active again.
        grid.Object.SetActive(false);
        Fill(3);
        grid.SelectItemSlot(2);
        grid.Object.SetActive(true);
        Assert.Equal([Rows[2]], Rows.Where(row => row.m_SelectOnObj!.IsActive));
    }

    [Fact]
    public void Rows_slide_in_one_after_another()
    {
        (grid.maxPerLine, grid.slotMoveType) = (1, eSlotShowAnim.Move);
        Fill(4);
        Play(0.14);
        // The rows start far to the right at different times: after 0.14 s the first is nearly in
        // place while the fourth has hardly moved. By 0.36 s all have arrived.
        Assert.True(Rows[0].Object.LocalPosition.X < 200 && Rows[3].Object.LocalPosition.X > 1099);
        Play(0.22);
        Assert.All(Rows, row => Assert.Equal(0, row.Object.LocalPosition.X));
    }

    [Fact]
    public void Later_rows_close_the_gap_of_a_marked_one()
    {
        var calls = 0;
        grid.maxPerLine = 1;
        Fill(4);
        Rows[1].bTopUpTarget = true;
        grid.DoSlotTopup(() => calls++);
        grid.DoSlotTopup(() => calls += 10);
        Play(0.3);
        // The marked row keeps its place at -120, and those after it move up by one height: -240
        // becomes -120 and -360 becomes -240.
        Assert.Equal([0, -120, -120, -240], Rows.Select(row => row.Object.LocalPosition.Y));
        // The second call came while the rows were still moving and is ignored; its callback would
        // have added 10.
        Assert.Equal(1, calls);
    }

    void Fill(int count) => grid.DataProvider = [.. Enumerable.Range(0, count).Select(_ => new UIItemData())];
}
