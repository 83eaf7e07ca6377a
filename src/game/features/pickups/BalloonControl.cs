namespace ParcelLane.Game;

/// <summary>A balloon that only decorates.</summary>
public sealed class BalloonControl : Balloon
{
    protected override void OnFirstFrame()
    {
        if (GamePlay.current.Exists())
            createBox();
    }
}
