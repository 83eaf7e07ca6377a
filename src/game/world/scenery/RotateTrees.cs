namespace ParcelLane.Game;

/// <summary>Gives each child a turn of its own and, if asked, a size.</summary>
public sealed class RotateTrees : Component
{
    public bool randomScale;

    /// <summary>The smallest and the largest scale.</summary>
    public Vector2 scaleSize;

    protected override void OnFirstFrame()
    {
        foreach (var tree in Node.Children)
        {
            tree.LocalEuler = new Vector3(0f, EffectChance.Range(-180, 180), 0f);
            if (randomScale)
                tree.LocalScale = new Vector3(EffectChance.Range(scaleSize.X, scaleSize.Y));
        }
    }
}
