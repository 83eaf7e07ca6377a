namespace ParcelLane.Game;

/// <summary>How often each kind of hazard has hit in this level.</summary>
public sealed class CrashData
{
    public int Cars;
    public int Spray;
    public int Animal;
    public int Person;
    public int Glass;
    public int Train;
    public int Ball;
    public int WreckingBall;
    public int Container;
    public int Bridge;
    public int Water;
}
