namespace Bathhouse.Content;

/// <summary>Lists. A row's builder runs again for every copy, so its links and handlers are the copy's own.</summary>
public static class Lists
{
    extension(UiRect parent)
    {
        /// <summary>A window onto content that is taller, or wider, than itself.</summary>
        public ScrollView Scroll(bool vertical = true)
        {
            var view = parent.Picture(null, Color.Clear).Named("Scroll").Solid().Box;
            var content = view.AddRect("Content").Pin(new(0, 1), Vector2.Zero, Vector2.Zero);
            return view.Add(new ScrollView { Content = content, Vertical = vertical });
        }

        /// <summary>A grid that grows from the parent's top left corner. A cell's size includes the gap around it.</summary>
        public UIItemGrid Grid<TSlot>(Vector2 cell, int perLine, Action<TSlot> buildSlot)
            where TSlot : UIItemSlot, new() =>
            parent.AddRect("Grid").Pin(new(0, 1), Vector2.Zero, cell).AsGrid(cell, perLine, buildSlot);

        /// <summary>Makes a grid of this rectangle itself, as the content of a scroll view must be.</summary>
        public UIItemGrid AsGrid<TSlot>(Vector2 cell, int perLine, Action<TSlot> buildSlot)
            where TSlot : UIItemSlot, new()
        {
            var grid = parent.Add(new UIItemGrid { maxPerLine = perLine });
            grid.m_template = parent.Repeatable("Slot", new(0, 1), cell, buildSlot);
            return grid;
        }

        /// <summary>A scrolling list that keeps only the rows in view.</summary>
        public UIGridFancy RecyclingList<TSlot>(Vector2 row, float spacing, Action<TSlot> buildRow)
            where TSlot : UISlotFancy, new()
        {
            var view = parent.Picture(null, Color.Clear).Named("List").Solid().Box;
            var list = view.Add<UIGridFancy>();
            list.cellTemplate = view.Repeatable("Row", new(0.5f), row, buildRow).Object;
            list.Spacing = spacing;
            return list;
        }

        /// <summary>A part that the screen's code copies, pinned to the same point of its parent.</summary>
        public T Repeatable<T>(string name, Vector2 anchor, Vector2 size, Action<T> build)
            where T : SceneComponent, new() =>
            Template.Ui(name, root => build(root.Pin(anchor, Vector2.Zero, size).Add<T>())).Create(parent).Get<T>()!;

        /// <summary>What an empty list shows: the house cat with nothing to do, and something kind.</summary>
        public UiRect EmptyNote(string key)
        {
            var note = parent.Group("Empty");
            note.Icon("icon_mascot_asleep").InMiddle(340, 340, y: 110).Playing(Motions.Rock);
            note.Text(key).InMiddle(720, 140, y: -140);
            return note;
        }
    }
}
