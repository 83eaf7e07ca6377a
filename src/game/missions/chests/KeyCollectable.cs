/*
 * Plays the key's animation each time its node is activated, and after two seconds of unscaled
 * time hides it and returns it to the manager.
 */
namespace Orvane.Meta.RVModules;

/// <summary>The key that rises behind the player when it has been won.</summary>
public sealed class KeyCollectable : Component
{
    public const string COLLECT_TRIGGER = "Collect";
    public const float ShownSeconds = 2f;

    public required Node ParticleGetKey;
    public required Animator Anim;

    protected override void OnEnable()
    {
        ParticleGetKey.Active = true;
        Anim.SetTrigger(COLLECT_TRIGGER);
        Tween.Delay(this, ShownSeconds, PutAway).Unscaled();
    }

    private void PutAway()
    {
        Node.Active = ParticleGetKey.Active = false;
        // Takes it off the player, where ComputeKeyCollected had hung it.
        Node.SetParent(ChestRoomKeysManager.Instance.Node);
    }
}
