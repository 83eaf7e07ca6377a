namespace ParcelLane.Engine;

/// <summary>Chained calls for laying out interface nodes.</summary>
public static class UiBuilding
{
    extension(Node node)
    {
        /// <summary>Puts the pivot at an offset from an anchor, by default the parent's centre. Y is up.</summary>
        public Node Placed(float x, float y, Anchor? anchor = null)
        {
            node.Ui.Anchor = anchor ?? Anchor.Center;
            node.Ui.Position = new Vector2(x, y);
            return node;
        }

        public Node Sized(float width, float height)
        {
            node.Ui.OwnSize = new Vector2(width, height);
            return node;
        }

        public Node Pivoted(float x, float y)
        {
            node.Ui.Pivot = new Vector2(x, y);
            return node;
        }

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public Node Stretched(float margin = 0f) =>
            node.Placed(0f, 0f, Anchor.Stretch).Sized(-2f * margin, -2f * margin);
    }
}
