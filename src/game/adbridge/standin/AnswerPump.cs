namespace ParcelLane.Game;

/// <summary>Answers early in the next step, in time for the dispatcher's frame.</summary>
internal sealed class AnswerPump : Component, IAnswerQueue
{
    private readonly Queue<Action> answers = [];

    public static AnswerPump Spawn()
    {
        var node = new Node(nameof(AnswerPump)).Spawn();
        node.KeepAcrossScenes();
        return node.Add(new AnswerPump());
    }

    public void Post(Action answer) => answers.Enqueue(answer);

    protected override void OnPhysicsStep()
    {
        while (answers.TryDequeue(out var answer))
            answer();
    }
}
