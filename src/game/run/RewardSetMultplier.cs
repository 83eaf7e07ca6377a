namespace ParcelLane.Game;

/// <summary>On the result screen's needle, whose animation calls it as it passes into a zone.</summary>
public sealed class RewardSetMultplier : Component
{
    public void changeMultplier(int multi) => GamePlay.current.changeMultiplier(multi);
}
