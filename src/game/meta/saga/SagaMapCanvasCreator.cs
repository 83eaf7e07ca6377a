namespace ParcelLane.Game;

/// <summary>Makes the saga controller in the first game scene.</summary>
public sealed class SagaMapCanvasCreator : Component
{
    public required Template canvasTemplate;

    private SagaController? created;

    protected override void OnWake()
    {
        if (Flags.Now.SagaMap && SagaController.Instance is null)
            created = canvasTemplate.Spawn().Get<SagaController>();
    }

    // What is spawned starts after the whole scene, but the map must be up before the level controller starts.
    protected override void OnFirstFrame()
    {
        created?.Open();
        Node.Destroy();
    }
}
