namespace ParcelLane.Content;

/// <summary>Fades a hanging load that the player has passed, before it comes between the camera and the vehicle.</summary>
internal sealed class SeeThroughWhenPassed(MeshView view) : Component
{
    private const float FadeDistance = 5f;
    private const float Faintest = 0.2f;

    private readonly Material? solid = view.Material;
    private readonly Material faded = new() { Blend = Blend.Alpha, Veil = true };

    protected override void OnLateFrame()
    {
        var passed = (GamePlay.current.AllPlayer.Position.Z - Node.Position.Z) / FadeDistance;
        faded.Color = Color.White.WithAlpha(Maths.Lerp(1f, Faintest, passed));
        view.Material = passed > 0f && !GamePlay.current.playerDeath ? faded : solid;
    }
}
