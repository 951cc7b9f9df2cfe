/*
 * Creates text parts and adjusts them through chained calls. Text makes the label, Heading and
 * Caption are presets on top of it, and the label extensions change the label in place and return
 * that same one.
 */
namespace Bathhouse.Content;

/// <summary>Texts. One made without a key is filled in by the screen's code.</summary>
public static class Labels
{
    extension(UiRect parent)
    {
        public Label Text(string? key = null, float size = Theme.BodySize, Color? color = null)
        {
            var label = parent
                .Group("Text")
                .Add(
                    new Label
                    {
                        Size = size,
                        Color = color ?? Theme.Body,
                        EvensLines = true,
                    }
                );
            // Without a key the label's own default stays untouched.
            if (key is not null)
                label.Key = key;
            return label;
        }

        /// <summary>One line of large ink.</summary>
        public Label Heading(string? key = null) => parent.Text(key, Theme.HeadingSize, Theme.Ink).OneLine();

        /// <summary>One line of white with a dark outline, which reads over anything.</summary>
        public Label Caption(string? key = null, float size = Theme.BodySize) =>
            parent.Text(key, size, Color.White).OneLine().Outlined(Theme.Ink, thinnest: 4.5f);
    }

    extension(Label label)
    {
        public Label Left() => label.Aligned(TextAlign.Left);

        public Label Right() => label.Aligned(TextAlign.Right);

        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        public Label OneLine()
        {
            label.Wraps = false;
            return label;
        }

        // Set the label's size first: the width is worked out once, here, and does not follow
        // later changes.
        public Label Outlined(Color color, float thinnest = 3)
        {
            label.OutlineColor = color;
            // A ninth of the text size within limits: size 45 gives 5, size 18 is raised from 2 to
            // 3, and size 90 is cut from 10 to 8. A thinnest above 8 would make Clamp throw.
            label.OutlineWidth = Math.Clamp(label.Size / 9, thinnest, 8);
            label.OutlineOffset = new(0, -1);
            return label;
        }
    }
}
