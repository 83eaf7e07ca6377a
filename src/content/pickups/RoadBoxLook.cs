namespace ParcelLane.Content;

/// <summary>Floats a road box's model, which is its last child, and sparkles when the box is taken.</summary>
internal sealed class RoadBoxLook : Component
{
    /// <summary>Boxes further from the player than this lie still, which spares the physics.</summary>
    private const float NearEnough = 60f;

    private bool taken;

    protected override void OnFrame()
    {
        if (
            Node.Children.Count < 2
            || Vector3.Distance(Node.Position, GamePlay.current.AllPlayer.Position) > NearEnough
        )
            return;

        // The phase follows the place, so that a wave runs along a row.
        var wave = Motions.Wave(Time.Elapsed * 0.8f - Node.Position.Z * 0.06f);
        Node.Children[^1].LocalPosition = Vector3.Up * (0.5f + 0.16f * wave);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (taken || !(other.IsPlayer || other.IsOpponent))
            return;
        taken = true;
        Effects.Glint.PlayAt(Node.Position + Vector3.Up * 0.6f);
    }
}
