namespace ParcelLane.Game;

public static class RewardedVideo
{
    /// <summary>
    /// For a flow that cannot go on without an answer. The completion runs exactly once, never inside this call; with
    /// no video ready, one is requested and the answer is "not watched".
    /// </summary>
    public static void ShowOrDecline(Action<bool> completion, string placement)
    {
        if (!HVAdInnerCore.Instance.ShowRewardedVideo(completion, placement))
            VantorMainThreadDispatcher.Instance.Enqueue(() => completion(false));
    }
}
