/*
 * Runs the whole app on a fake network and checks that the offline notice and the hold on input
 * appear and go together. The network's word arrives on another thread, and one step of the world
 * must be enough to act on it.
 */
namespace ParcelLane.Tests.Desktop;

public sealed class DesktopDeviceTests
{
    [Fact]
    public void The_offline_notice_follows_word_of_the_network_from_another_thread()
    {
        var cable = new Cable();
        var device = new DesktopDevice(cable);
        using (
            var world = new World(
                ParcelLaneApp.Create(new() { Ads = new() { Pumped = true } }),
                new Host { Files = new MemoryFileSystem(), Device = device }
            )
        )
        {
            for (var step = 0; step < 70; step++)
                world.Step();
            Assert.Equal((true, true), Blocked());

            foreach (var available in new[] { true, false, false, true })
            {
                var word = new Thread(() => cable.Tell(available));
                word.Start();
                word.Join();
                // Join has already ended the other thread, so the word is in before this step. The
                // repeated false checks that hearing the same news twice changes nothing.
                world.Step();
                Assert.Equal((!available, !available), Blocked());
            }
            Assert.Empty(Log.Faults);
        }

        device.Dispose();
        Assert.Equal((false, true), (cable.Listened, cable.Disposed));
    }

    private static (bool Shown, bool InputHeld) Blocked() =>
        (AirplaneControl.current!.airPlaneCanvas.Active, GamePlay.current.disableInput);

    private sealed class Cable : INetwork
    {
        /// <summary>
        /// Stays false whatever Tell says, so the notice can only clear by the event's argument.
        /// </summary>
        public bool Available => false;
        public bool Listened => Changed is not null;
        public bool Disposed { get; private set; }

        public event Action<bool>? Changed;

        public void Tell(bool available) => Changed?.Invoke(available);

        public void Dispose() => Disposed = true;
    }
}
