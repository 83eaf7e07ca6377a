namespace ParcelLane.Content;

/// <summary>
/// Buttons, each appended to a parent. A button's one child, "Face", moves when it is pressed and holds "Icon" and
/// "Text". Green goes on, orange shows a video, blue is neutral, red closes.
/// </summary>
public static class Buttons
{
    extension(Node parent)
    {
        public Button Button(
            string name,
            string text,
            Sprite icon,
            Swatch swatch,
            Action? onClick = null,
            float width = 520f,
            float height = 150f
        )
        {
            var button = parent.BareButton(
                name,
                width,
                height,
                onClick,
                Frames.Raised(swatch, MathF.Min(40f, height * 0.32f))
            );
            var (iconSize, fontSize) = (height * 0.62f, height * 0.39f);

            // The icon and the words are centred as one, so leave room for what a label may be given later.
            var textWidth = MathF.Min(
                width - iconSize - height * 0.42f,
                text == "" ? width : (text.Length + 0.6f) * fontSize
            );
            button.Face.Picture(icon, iconSize).Named("Icon").Placed(-textWidth / 2f - 3f, height * 0.03f);
            button.Face.Heading(text, fontSize, textWidth).Placed(iconSize / 2f + 3f, height * 0.05f);
            return button;
        }

        public Button VideoButton(
            string name,
            string text,
            Action? onClick = null,
            float width = 520f,
            float height = 150f
        ) => parent.Button(name, text, Icons.Video, Palette.Orange, onClick, width, height);

        public Button IconButton(string name, Sprite icon, Swatch swatch, Action? onClick = null, float size = 130f)
        {
            var button = parent.BareButton(name, size, size, onClick, Frames.Raised(swatch, size * 0.28f));
            button.Face.Picture(icon, size * 0.68f).Named("Icon").Placed(0f, size * 0.03f);
            return button;
        }

        /// <summary>On the top right corner of a panel.</summary>
        public Button CloseButton(Action? onClick, string name = "Close") =>
            parent.IconButton(name, Icons.Close, Palette.Red, onClick, 104f).Placed(-22f, -22f, Anchor.TopRight);

        /// <summary>The quiet way out, under an offer.</summary>
        public Button DeclineButton(string name, string text, Action? onClick = null) =>
            parent.Button(name, text, Icons.Next, Palette.Steel, onClick, 380f, 108f);

        /// <summary>A button with an empty face, for a card or a picture that can be tapped.</summary>
        public Button BareButton(string name, float width, float height, Action? onClick = null, Sprite? plate = null)
        {
            var node = parent.Child(name).Sized(width, height);
            var button = node.Add(new Button());
            button.Clicked += onClick;
            var face = node.Layer("Face");
            if (plate is not null)
                face.Add(new Image(plate));
            node.With(
                new Image { Color = Color.Clear, BlocksPointer = true },
                new ButtonLook(button, face.Add(new UiGroup()))
            );
            return button;
        }
    }

    extension(Button button)
    {
        public Node Face => button.Node[0];
        public Label Label => button.Face.Find("Text")!.Get<Label>();
        public Image Icon => button.Face.Find("Icon")!.Get<Image>();
    }
}
