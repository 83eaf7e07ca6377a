/*
 * Watches the player inside a crossing's zone and offers the horn after half a second without
 * touch. Entering stores the player, OnFrame counts the time, and OnHornRV tells HornRVView to
 * show or hide its button. A click comes back through OnFSClicked, and only the zone whose offer
 * is showing answers it. Exit ends the offer and switches the node off, so a zone serves once.
 */
namespace ParcelLane.Game;

/// <summary>The stretch around a crossing in which a player who lets go is offered the horn, once.</summary>
public sealed class HornRVCollider : Component
{
    public const float NoInputWait = 0.5f;

    public required Template HornPrefab;
    public required AudioClip HornSound;

    /// <summary>Half of the zone's depth.</summary>
    public required float Size;

    private Vehicle1Control? _player;
    private CrossWalk? _crossWalk;
    private float _timer;
    private bool _popupShown,
        _negative;

    /// <summary>Whether the button is to show.</summary>
    public static event Action<bool>? OnHornRV;

    private static GamePlay Game => GamePlay.current;
    private float PlayerDepth => Node.ToLocal(_player!.Node.Position).Z;

    public void OnFsClicked()
    {
        if (!_popupShown || _player is null)
            return;
        _crossWalk?.RunAway();
        var badge = HornPrefab.Spawn(_player.Node).Scaled(0f);
        badge.TweenScale(1f, 0.2f);
        // The badge shrinks from 3 to 3.2 seconds and is destroyed at 4, after the shrinking is
        // over.
        badge.TweenScale(0f, 0.2f).Delayed(3f);
        Tween.Delay(badge, 4f, badge.Destroy);
        SoundController.current.PlaySound(HornSound);
    }

    public void Exit()
    {
        if (_popupShown)
            OnHornRV?.Invoke(false);
        (_player, _popupShown, Node.Active) = (null, false, false);
    }

    protected override void OnWake()
    {
        if (RaceModeManager.IsInRaceMode || !Flags.Now.Horn)
        {
            Node.Active = false;
            return;
        }
        // The event is static and outlives this zone, so OnDestroy has to take the handler off
        // again. A zone switched off above never subscribes.
        HornRVView.OnFSClicked += OnFsClicked;
        _crossWalk = Node.InParents<CrossWalk>();
    }

    protected override void OnDestroy() => HornRVView.OnFSClicked -= OnFsClicked;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer || _popupShown || Game.feverOn)
            return;
        (_player, _timer) = (Game.vehicleCon, NoInputWait);
        // Remembers the side of entry, and needs _player set first because PlayerDepth reads it.
        _negative = PlayerDepth < 0f;
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer)
            Exit();
    }

    protected override void OnFrame()
    {
        if (!_player.Exists())
            return;
        // True once the player is past the far edge: with Size 10 and entry at -10, at a depth
        // above 10.
        if ((_negative ? PlayerDepth : -PlayerDepth) > Size)
            Exit();
        else if (!_popupShown && Game.boolLevelStart)
            WatchTheFinger();
    }

    private void WatchTheFinger()
    {
        // Any touch starts the wait over; only an unbroken half second brings the offer.
        _timer = Game.touchDown ? NoInputWait : _timer - Time.Delta;
        if (_timer > 0f)
            return;
        // With no interstitial ready the zone closes for good, without an offer.
        Node.Active = _popupShown = Pellaxo.IsInterstitialAvailable();
        if (_popupShown)
            OnHornRV?.Invoke(true);
    }
}
