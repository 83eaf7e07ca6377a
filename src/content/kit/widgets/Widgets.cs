namespace ParcelLane.Content;

/// <summary>The parts that screens are made of. Each call appends a child, centred in its parent, to be placed.</summary>
public static class Widgets
{
    extension(Node parent)
    {
        /// <summary>An empty rectangle as large as its parent, to switch things on and off together.</summary>
        public Node Layer(string name) => parent.Child(name).Stretched();

        /// <summary>Darkens the screen and takes the pointer.</summary>
        public Node Scrim(string name = "Scrim", float alpha = 0.72f) =>
            parent.Layer(name).With(new Image { Color = Palette.Ink.Bottom.WithAlpha(alpha), BlocksPointer = true });

        public Image Picture(Sprite? sprite, float width, float? height = null, Color? color = null) =>
            parent
                .Child(sprite?.Name ?? "Picture")
                .Sized(width, height ?? width)
                .Add(new Image(sprite) { Color = color ?? Color.White });

        /// <summary>White letters with a dark outline and shadow, which read on any ground.</summary>
        public Label Heading(string text, float size, float width, Color? color = null) =>
            parent
                .Child("Text")
                .Sized(width, size * 1.5f)
                .Add(
                    new Label(text)
                    {
                        FontSize = size,
                        Color = color ?? Color.White,
                        Outline = 0.1f,
                        Shadow = 0.07f,
                        OutlineColor = Palette.Ink.Top,
                    }
                );

        /// <summary>Plain dark letters for a light panel. Given a height, they wrap.</summary>
        public Label Caption(
            string text,
            float size,
            float width,
            float? height = null,
            TextAlign align = TextAlign.Center
        ) =>
            parent
                .Child("Text")
                .Sized(width, height ?? size * 1.5f)
                .Add(
                    new Label(text)
                    {
                        FontSize = size,
                        Color = Palette.Navy.Bottom,
                        Wraps = height is not null,
                        Align = align,
                    }
                );

        public Node Panel(string name, float width, float height, Swatch? swatch = null, float radius = 44f) =>
            parent
                .Child(name)
                .Sized(width, height)
                .With(new Image(Frames.Raised(swatch ?? Palette.Cream, radius)) { BlocksPointer = true });

        public Node Well(string name, float width, float height, Swatch? swatch = null) =>
            parent.Child(name).Sized(width, height).With(new Image(Frames.Sunken(swatch ?? Palette.Sand)));

        /// <summary>A title on a banner. The label's node is the banner's child.</summary>
        public Label Ribbon(string text, Swatch swatch, float x, float y, float width = 800f, Anchor? anchor = null)
        {
            var scale = width / 800f;
            return parent
                .Picture(Frames.Ribbon(swatch), width, 170f * scale)
                .Node.Placed(x, y, anchor)
                .Heading(text, 72f * scale, 600f * scale)
                .Placed(0f, 15f * scale);
        }

        /// <summary>A panel that pops up, with its title on a banner. Put it on a <c>Scrim</c>.</summary>
        public Node Dialog(string title, float width, float height, Swatch? banner = null)
        {
            var panel = parent.Panel("Dialog", width, height).PoppingIn();
            panel.Ribbon(title, banner ?? Palette.Blue, 0f, 0f, MathF.Min(width, 800f), Anchor.Top);
            return panel;
        }

        /// <summary>A number beside an icon on a dark pill. The label's node is the pill's child.</summary>
        public Label Counter(Sprite icon, float x, float y, Anchor? anchor = null, float width = 290f)
        {
            var pill = parent
                .Picture(Frames.Rounded(40f), width, 84f, Palette.Ink.Top.WithAlpha(0.92f))
                .Node.Named("Counter")
                .Placed(x, y, anchor);
            pill.Picture(icon, 108f).Placed(26f, 0f, Anchor.Left);
            return pill.Heading("0", 52f, width - 104f).Placed(30f, 0f);
        }

        /// <summary>A red dot that asks for attention. Its first child is its label.</summary>
        public Node Badge(string text = "!", float size = 64f)
        {
            var badge = parent
                .Picture(Frames.Disc, size, color: Palette.Ink.Top)
                .Node.Named("Badge")
                .Placed(-size / 4f, -size / 4f, Anchor.TopRight);
            badge.Add(new Image(Frames.Raised(Palette.Red, size * 0.36f)));
            badge.Heading(text, size * 0.55f, size * 0.8f).Placed(0f, 3f);
            return badge.Pulsing();
        }

        public Slider Bar(string name, float width, float height, Swatch swatch)
        {
            var track = parent
                .Picture(Frames.Rounded(height / 2f - 1f), width, height, Palette.Ink.Top)
                .Node.Named(name);
            var fill = track
                .Child("Fill")
                .Stretched(6f)
                .Add(new Image(Frames.Shaded(swatch, height / 2f - 7f)) { FillMode = FillMode.LeftToRight });
            return track.Add(new Slider { Bar = fill });
        }

        /// <summary>Slowly turning rays, to go behind a prize.</summary>
        public Node Sunburst(float size, Color? color = null) =>
            parent.Picture(Frames.Rays, size, color: color ?? Palette.Yellow.Top).Node.Spinning(16f);
    }

    extension<T>(T widget)
        where T : Component
    {
        public T Placed(float x, float y, Anchor? anchor = null)
        {
            widget.Node.Placed(x, y, anchor);
            return widget;
        }

        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }
    }

    public static Label Aligned(this Label label, TextAlign align)
    {
        label.Align = align;
        return label;
    }
}
