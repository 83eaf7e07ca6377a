namespace Orvane.Pattern.Random.Demo;

/// <summary>Shows how to draw names from a pool.</summary>
public sealed class GeneratePseudoExample : Component
{
    public required PseudoPool pool;
    public List<string> names = [];

    protected override void OnFirstFrame()
    {
        names = RandomizePseudo.GetRandomPseudos(pool, 10, allowRepeats: false);
        names.ForEach(Log.Info);
    }
}
