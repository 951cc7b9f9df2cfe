namespace Bathhouse.Content;

/// <summary>Panels and pictures. Each new part covers its parent until it is placed, and lets presses through.</summary>
public static class Shapes
{
    static readonly Dictionary<int, Sprite> roundedByRadius = [];

    public static Sprite UiSprite(string name) => Assets.Require<Sprite>($"Sprite/UI/{name}");

    public static Sprite IconSprite(string name) => Assets.Require<Sprite>($"Sprite/Icon/{name}");

    /// <summary>A white, sliced rectangle with corners of the radius.</summary>
    public static Sprite Rounded(int radius)
    {
        if (roundedByRadius.TryGetValue(radius, out var sprite))
            return sprite;
        var side = 2 * radius + 4;
        return roundedByRadius[radius] = new(
            $"rounded_{radius}",
            new(side),
            texture => PaintRounded(texture, (float)radius / side),
            new(radius + 1)
        );
    }

    extension(UiRect parent)
    {
        /// <summary>An empty rectangle that holds parts which move or hide together.</summary>
        public UiRect Group(string name) => parent.AddRect(name).Stretch();

        public Picture Picture(Sprite? sprite, Color? tint = null) =>
            parent
                .Group(sprite?.Name ?? "Picture")
                .Add(
                    new Picture
                    {
                        Sprite = sprite,
                        Color = tint ?? Color.White,
                        CatchesPointer = false,
                    }
                );

        public Picture Panel(Color color, int radius = 32) => parent.Picture(Rounded(radius), color);

        /// <summary>A white card with a lip of 10 units below.</summary>
        public Picture Card() => parent.Image("bg_shadow_bottom");

        public Picture Disc(Color color) => parent.Image("circle", color);

        /// <summary>A sprite of kind UI, stretched or sliced to the rectangle.</summary>
        public Picture Image(string name, Color? tint = null) => parent.Picture(UiSprite(name), tint);

        /// <summary>A sprite of kind Icon that keeps its shape. Without a name, the screen's code supplies it.</summary>
        public Picture Icon(string? name = null, Color? tint = null)
        {
            var icon = parent.Picture(name is null ? null : IconSprite(name), tint);
            icon.KeepsAspect = true;
            return icon;
        }

        /// <summary>A slowly turning sunburst, to stand behind a reward.</summary>
        public Picture Rays(Color color) => parent.Image("rays", color).Playing(Motions.Spin);

        /// <summary>A red dot on the parent's top right corner.</summary>
        public UiRect Badge() => parent.Token(Theme.Red).Named("Badge").Box.Pin(Vector2.One, new(12), new(44));

        /// <summary>A coloured disc in a white rim, which stands out on any ground.</summary>
        public Picture Token(Color color, float rim = 5)
        {
            var token = parent.Disc(Color.White);
            token.Box.Disc(color).Stretch(rim, rim, rim, rim);
            return token;
        }
    }

    /// <summary>Stops presses from reaching what lies behind the graphic.</summary>
    public static T Solid<T>(this T graphic)
        where T : Graphic
    {
        graphic.CatchesPointer = true;
        return graphic;
    }

    static void PaintRounded(PixelTexture texture, float radiusShare)
    {
        var half = new Vector2(texture.Width, texture.Height) / 2;
        var radius = radiusShare * texture.Width;
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            var fromCentre = Vector2.Abs(new Vector2(i % texture.Width + 0.5f, i / texture.Width + 0.5f) - half);
            var intoCorner = Vector2.Max(fromCentre - half + new Vector2(radius), Vector2.Zero);
            var cover = Math.Clamp(radius - intoCorner.Length() + 0.5f, 0, 1);
            texture.Pixels[i] = new Color(cover, cover, cover, cover);
        }
    }
}
