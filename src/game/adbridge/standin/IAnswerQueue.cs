namespace ParcelLane.Game;

/// <summary>Delivers the stand-in's answers in order, and never inside the call that posts them.</summary>
internal interface IAnswerQueue
{
    void Post(Action answer);
}
