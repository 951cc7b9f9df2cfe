namespace Bathhouse.Platform;

/// <summary>Turns a laid-out text into quads over the glyph atlas, at a density in window pixels per unit.</summary>
readonly struct GlyphPen(GlyphAtlas atlas, float density, bool spritesMayLag)
{
    /// <summary>Latin letters are drawn at this many shifts within a pixel, which keeps small text evenly spaced.</summary>
    const int ShiftsPerPixel = 3;

    public Texture Texture => atlas.Texture;

    public SpriteRegion? RegionOf(Sprite sprite, float magnification) =>
        sprite.RegionFor(density * magnification, spritesMayLag);

    /// <summary>With an outline width, writes the thickened shapes that go beneath the letters; tags do not tint those.</summary>
    public void Write(List<UiVertex> mesh, TextLayout layout, Color color, int characterLimit, float outline = 0)
    {
        var size = MathF.Round(layout.Size * density * 4) / 4;
        var stroke = MathF.Round(outline * density * 4) / 4;
        var count = Math.Min(characterLimit, layout.Characters.Count);
        for (var i = 0; i < count; i++)
        {
            var character = layout.Characters[i];
            if (character.IsBlank)
                continue;
            var shifts = LineBreaks.IsWide(character.CodePoint) ? 1 : ShiftsPerPixel;
            var steps = MathF.Round(character.Cursor.X * density * shifts);
            var x = MathF.Floor(steps / shifts);
            var y = MathF.Round((character.Cursor.Y - layout.Baseline) * density);
            var shift = (steps - x * shifts) / shifts;
            var (box, uv) = atlas.Find(new GlyphImage(character.Glyph.Face, character.Glyph.Id, size, stroke, shift));
            var ink = outline == 0 && character.Tint is { } tint ? tint with { A = tint.A * color.A } : color;
            var pen = new Vector2(x, y);
            mesh.AddQuad(new Rect((pen + box.Min) / density, (pen + box.Max) / density), uv, ink);
        }
    }
}
