/*
 * Extends UiRect with the pieces that worker cards and dialogs share. Each method places its piece
 * in the parent's coordinates and returns just the part that a form changes later, such as the
 * picture inside a tile. ModelView is the involved one: it sets up a small studio with a stand and
 * a camera, and a ModelShow that ties them to a texture on the canvas.
 */
namespace Bathhouse.Content;

/// <summary>The pieces that the worker screens are put together from.</summary>
static class WorkerParts
{
    public const float SkillHeight = 52;

    static readonly Color Backdrop = Color.Hex(0xD9F1F5);

    /// <summary>
    /// Swells to 1.45 times the size halfway and ends at 1 again. Time is capped at 1, since past
    /// it the sine turns negative and would shrink the object.
    /// </summary>
    static readonly ObjectClip Flourish = Motions.Once(
        "Flourish",
        0.4f,
        (obj, t) => obj.LocalScale = new(1 + 0.45f * MathF.Sin(MathF.PI * Math.Min(t, 1)))
    );

    extension(UiRect parent)
    {
        /// <summary>A live figure on a tinted tile.</summary>
        public ModelShow ModelTile(float x, float y, float width, float height)
        {
            var tile = parent.Panel(Backdrop, 28).Named("Tile").At(x, y, width, height).Box;
            return tile.ModelView(figureHeight: height * 0.7f, y: 14);
        }

        /// <summary>A live figure of about that height in canvas units, around the parent's middle.</summary>
        public ModelShow ModelView(float figureHeight, float y = 0)
        {
            const float PersonHeight = 2.3f;
            const float Distance = 12;
            const float Pitch = 10;
            const float FacingTheViewer = 200;

            // Drawn large whatever the figure's size, since a texture that is shrunk far looks ragged.
            const float ViewHeight = 720;
            // Keeps the texture's own proportions, so that the figure is not stretched.
            const float ViewWidth = ViewHeight * ModelShow.TextureWidth / ModelShow.TextureHeight;

            var holder = parent.Group("ModelShow");
            // The view keeps this size even on a small tile and reaches past its edges. That is
            // why the texture view below does not catch the pointer: it would take presses meant
            // for its neighbours.
            var view = holder.Group("View").InMiddle(ViewWidth, ViewHeight, y: y);
            var studio = holder.AddChild("Studio");
            var stand = studio.AddChild("Stand");
            stand.LocalEuler = new(0, FacingTheViewer, 0);
            var (sin, cos) = MathF.SinCos(Pitch * Rotations.Radians);
            // Puts the camera 12 away from a point 1.25 above the stand, raised by the same angle
            // that it is pitched down, so that it looks straight at that point. It ends up about
            // 3.3 high and 11.8 back.
            var lens = studio.AddChild("Camera", new Vector3(0, sin, -cos) * Distance + new Vector3(0, 1.25f, 0));
            lens.LocalEuler = new(Pitch, 0, 0);

            // In perspective the picture stays the same at any scale of the canvas, which the studio shares.
            var halfSeen = PersonHeight * ViewHeight / figureHeight / 2;
            // Sees one layer only, so a model must be on ModelShow.Layer to appear. The clear
            // background lets the tile show through.
            var camera = new Camera
            {
                FieldOfView = 2 * MathF.Atan(halfSeen / Distance) / Rotations.Radians,
                Near = 0.02f,
                Far = 0.1f,
                SeenLayers = 1 << ModelShow.Layer,
                Background = Color.Clear,
                Enabled = false,
            };
            return holder.Add(
                new ModelShow
                {
                    imgWorkerModel = view.Add(new TextureView { CatchesPointer = false }),
                    transModelGroup = studio,
                    transModelRoot = stand,
                    modelCamera = lens.Add(camera),
                }
            );
        }

        public Picture PortraitTile(float x, float y, float size) =>
            parent.Panel(Theme.Mist, 18).At(x, y, size, size).Box.Icon().Stretch(2, 0, 2, 4);

        public Picture NatureButton(float x, float y, Action onClick)
        {
            // The area to press is 92 wide and the icon 80, with 6 to spare on each side.
            var button = parent.Group("BtnNature").At(x, y, 92, 92);
            button.Clickable(onClick);
            return button.Icon().Stretch(6, 6, 6, 6);
        }

        public Slider MoodBar(float x, float y, float width)
        {
            parent.Icon("icon_kaixin").At(x, y - 2, 44, 44);
            // The width includes the icon: of 388, the bar gets 334.
            return parent.Bar(Theme.Mint).At(x + 54, y, width - 54, 40);
        }

        // Screens choose their own row class, and the constraint guarantees the fields that Skill
        // fills in. The height has room for three rows.
        public UIItemGrid SkillList<TRow>(float x, float y, float width)
            where TRow : WorkerSkillRow, new() =>
            parent
                .Group("Skills")
                .At(x, y, width, 3 * SkillHeight)
                .Grid<TRow>(new(width, SkillHeight), perLine: 1, row => Skill(row, width));
    }

    public static Label MoodCaption(this Slider bar) => bar.Box.Text(null, Theme.SmallSize, Theme.Ink).OneLine();

    static void Skill(WorkerSkillRow row, float width)
    {
        const float ValueWidth = 100;
        row.img_NatureIcon = row.Box.Icon().At(0, 4, 44, 44);
        row.img_NatureIcon.Object.LocalScale = new(0.7f);
        // The right inset equals the value's width, so a name stops where the value begins.
        row.txtPropType = row.Box.Text(null, 30).OneLine().Left().Stretch(54, 0, ValueWidth);
        row.txtVal = row
            .Box.Text(null, 32, Theme.Green)
            .OneLine()
            .Right()
            .At(width - ValueWidth, 0, ValueWidth, SkillHeight);
        // Sits on the value's object, so the flourish swells the number and leaves the rest of the
        // row still.
        row.anim = row.txtVal.Object.Add(new ClipPlayer(Flourish));
    }
}
