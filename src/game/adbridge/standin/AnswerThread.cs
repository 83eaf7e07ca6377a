using System.Collections.Concurrent;

namespace ParcelLane.Game;

/// <summary>Answers from a thread of its own, as a real SDK does. The thread ends with the world.</summary>
internal sealed class AnswerThread : IAnswerQueue
{
    private readonly BlockingCollection<Action?> answers = [];

    public AnswerThread()
    {
        var thread = new Thread(Run) { Name = "Ad SDK", IsBackground = true };
        thread.Start();
        World.Current.Ending += () =>
        {
            answers.Add(null);
            thread.Join();
        };
    }

    public void Post(Action answer) => answers.Add(answer);

    private void Run()
    {
        while (answers.Take() is { } answer)
            Log.Guard(answer, "An answer of the ad SDK");
    }
}
