namespace Orvane.Meta.RVModules;

/// <summary>Shows for a moment how many keys are held, when one is found.</summary>
public sealed class KeyCanvas : Component
{
    private const float ShownSeconds = 3f;

    public required Node Root;

    /// <summary>One of each for every key.</summary>
    public List<Node> DisabledKeys = [],
        EnableKeys = [];

    protected override void OnWake()
    {
        Root.Active = false;
        ChestRoomKeysManager.Instance.OnKeyCollected += Show;
    }

    protected override void OnDestroy() => ChestRoomKeysManager.Instance.OrNull()?.OnKeyCollected -= Show;

    private void Show()
    {
        foreach (var (i, key) in EnableKeys.Index())
            DisabledKeys[i].Active = !(key.Active = i < ChestRoomKeysManager.Instance.CurrentKeys);
        Root.Active = true;
        Tween.Delay(this, ShownSeconds, () => Root.Active = false).Unscaled();
    }
}
