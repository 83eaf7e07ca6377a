namespace ParcelLane.Playtest;

/// <summary>Knows one kind of thing on the road. A new one is made for every level, once its run has started.</summary>
public interface ICaution
{
    /// <summary>Called in every step of the run.</summary>
    void Advise(Advice advice);
}
