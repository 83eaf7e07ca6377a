namespace ParcelLane.Playtest;

/// <summary>The player's thumb during a run: it holds, lets go and steers as the cautions advise.</summary>
public sealed class Driver(Session game)
{
    private const float Tolerance = 0.12f;
    private const float LongestMove = 70f;
    private static readonly Vector2 Rest = new(540f, 760f);

    private List<ICaution> cautions = [];
    private GamePlay? level;

    /// <summary>Only holds: never steers, never lets go.</summary>
    public bool Careless { get; set; }

    public void Steer()
    {
        var play = game.Play;
        if (!play.boolLevelStart || play.disableInput)
        {
            game.Finger = null;
            return;
        }
        if (level != play)
            (level, cautions) = (play, Discovery.All<ICaution>());

        var advice = new Advice(play);
        if (!Careless)
            cautions.ForEach(caution => caution.Advise(advice));
        var error = play.noInput || Careless ? 0f : advice.Offset - play.SteeringTarget;

        // Steering needs the finger down, so while slowing it is done in quick strokes.
        if (advice.LetsGo && MathF.Abs(error) < Tolerance)
            game.Finger = null;
        else if (game.Finger is not { } finger)
            game.Finger = Rest;
        else if (finger.X is < 0f or > Screen.Width)
            game.Finger = null;
        else
        {
            var longest = advice.LetsGo ? Screen.Width / 2f : LongestMove;
            game.Finger = finger + Vector2.UnitX * Math.Clamp(error / play.playerAgile, -longest, longest);
        }
    }
}
