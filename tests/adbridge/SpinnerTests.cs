/*
 * Checks the wheel that replaces a video button's icon while no video is ready. The constructor
 * brings the ad core to a state where the first load has failed, and each test then lets time
 * pass, announces a load and looks at the button. Usable means interactable, with the video icon
 * back and upright.
 */
namespace ParcelLane.Tests.AdBridge;

public sealed class SpinnerTests : IDisposable
{
    private readonly FakeSdk sdk = FakeSdk.Create();
    private readonly Sandbox box;

    public SpinnerTests()
    {
        box = AdWorld.Start(sdk);
        sdk.Started("vivo");
        // Answers the load with a failure, so that the spinners find no video and have to wait.
        Videos.onAdLoadedFailed(1, "none");
        box.Step();
        sdk.TakeCalls();
    }

    private SetRewardListener Videos => sdk.Listener<SetRewardListener>();

    public void Dispose() => box.Dispose();

    /// <summary>
    /// Two buttons wait, but only one names an event and only one load is requested. That single
    /// load restores both.
    /// </summary>
    [Fact]
    public void WaitingSpinnersAskOnceAndAreRestoredByOneLoad()
    {
        Button[] buttons = [Offer("offer"), Offer()];
        box.Run(0.5f);
        Assert.Equal(["""reportCustomEvent offer {"ready":"0"}""", "loadReward"], sdk.TakeCalls());
        Assert.All(
            buttons,
            button => Assert.Equal((false, VideoSpinner.Wheel), (button.Interactable, button.Icon.Sprite))
        );

        Videos.onAdLoaded();
        box.Run(0.2f);
        Assert.All(buttons, AssertUsable);
    }

    [Fact]
    public void RepeatedChecksLeaveNoSubscriptionBehind()
    {
        var button = Offer();
        box.Run(0.5f);
        button.Node.Get<RVLoadingSprite>().PrepareCheckRV();
        box.Run(0.5f);
        Videos.onAdLoaded();
        box.Step();
        AssertUsable(button);

        // The button is switched off by hand after its wait has ended. A subscription left over
        // from the repeated check would switch it on again at the next load.
        button.Interactable = false;
        Videos.onAdLoaded();
        box.Step();
        Assert.False(button.Interactable);
    }

    /// <summary>
    /// The spinner is disabled at three different moments, and a further second passes to catch
    /// anything that would change the button late.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.25f)]
    [InlineData(0.6f)]
    public void ADisabledSpinnerLeavesItsButtonUsable(float disabledAfter)
    {
        var button = Offer();
        box.Run(disabledAfter);
        button.Node.Get<RVLoadingSprite>().Enabled = false;
        box.Run(1f);
        AssertUsable(button);
    }

    private static Button Offer(string? eventName = null) =>
        Canvas.OnScreen("Screen", 0).Spawn().VideoButton("Offer", "").WithVideoSpinner(eventName);

    private static void AssertUsable(Button button) =>
        Assert.Equal(
            (true, Icons.Video, Quaternion.Identity),
            (button.Interactable, button.Icon.Sprite, button.Icon.Node.LocalRotation)
        );
}
