/*
 * Flies pooled coin images, and if asked a text, from an origin to a destination. AnimateCurrency
 * launches them into the moving lists and AnimateSingleCurrency times them in one Sequence: a
 * burst around the origin, then staggered flights. When it completes, Park returns the items to
 * the ready queues and the final callback runs. Clear, which also runs on disabling, parks them
 * early. One instance lives across scenes and is found through Instance.
 */
namespace ParcelLane.Game;

/// <summary>Shows coins that are already paid: they burst from a point and fly to the counter one after another.</summary>
public sealed class OldGenericRewardAnimator : Component
{
    private const float BurstSeconds = 0.3f;

    private static OldGenericRewardAnimator? _instance;

    public required EditorReferences references;

    private readonly Queue<Image> _readyItems = [];
    private readonly List<Image> _movingItems = [];
    private readonly Queue<Label> _readyTexts = [];
    private readonly List<Label> _movingTexts = [];
    private readonly List<Sequence> _playingSequences = [];

    public static OldGenericRewardAnimator Instance =>
        (_instance = _instance.OrNull() ?? Scenes.Find<OldGenericRewardAnimator>())!;

    /// <summary>
    /// Climbs from canvas to canvas and returns the outermost; a node with no canvas above it is
    /// returned itself.
    /// </summary>
    public static Node FindRootCanvasTransform(Node node) =>
        node.Parent?.InParents<Canvas>() is { } canvas ? FindRootCanvasTransform(canvas.Node) : node;

    /// <param name="position">From the centre of the screen.</param>
    public void SetDefaultOriginPosition(Vector2 position) => references.DefaultOrigin.Ui.Position = position;

    /// <summary>The usual flight: <paramref name="steps"/> coins from a point, measured from the centre of the screen.</summary>
    public void FlyCoins(Vector2 origin, int qty, int steps, Action? finalCallback = null)
    {
        // Moves the shared default origin for good, so later calls without an origin start there
        // as well.
        SetDefaultOriginPosition(origin);
        AnimateCurrency(qty, steps, finalCallback: finalCallback);
    }

    /// <summary>
    /// Apart from the check for zero, qty only feeds the text, and steps sets the number of coins:
    /// 500 and 10 send 10 coins and can show "+ 500".
    /// </summary>
    public void AnimateCurrency(
        int qty,
        int steps,
        Node? origin = null,
        Node? destination = null,
        Vector2? size = null,
        bool useText = false,
        bool useCurrency = true,
        Action? tickCallback = null,
        Action? finalCallback = null,
        float delay = 0f,
        Node? parent = null,
        float circleSize = 200f,
        Sprite? icon = null,
        bool useRandomRot = true
    )
    {
        // With nothing to fly the final callback still runs, so a caller waiting for it is not
        // left hanging.
        if (steps == 0 || qty == 0)
        {
            finalCallback?.Invoke();
            return;
        }
        SoundController.current.playCashRegister();
        references.CircleSize = circleSize;
        var start = (origin ?? references.DefaultOrigin).Position;

        List<Image> coins = [];
        for (var i = 0; useCurrency && i < steps; i++)
        {
            var coin = _readyItems.TryDequeue(out var idle) ? idle : new Node("Coin").Add(new Image());
            Launch(coin, _movingItems, parent, start).Turned(0f, 0f, useRandomRot ? EffectChance.Range(0f, 360f) : 0f);
            (coin.Node.Ui.Size, coin.Sprite) = (size ?? new Vector2(100f), icon ?? references.Coin);
            coins.Add(coin);
        }
        Label? text = null;
        if (useText)
        {
            text = _readyTexts.TryDequeue(out var idle) ? idle : references.BaseText.Build().Get<Label>();
            Launch(text, _movingTexts, parent, start + Vector3.Up * 100f).Hidden();
            text.Text = $"+ {qty}";
        }
        AnimateSingleCurrency(
            text,
            coins,
            destination ?? references.DefaultDestination,
            tickCallback,
            finalCallback,
            delay
        );
    }

    /// <summary>Ends every flight, without its callbacks.</summary>
    public void Clear()
    {
        _playingSequences.ForEach(sequence => sequence.Kill());
        _playingSequences.Clear();
        // Park takes the item off the list even if it has been destroyed, so the loop comes to an
        // end.
        while (_movingItems is [.., var coin])
            Park(coin, _movingItems, _readyItems);
        while (_movingTexts is [.., var text])
            Park(text, _movingTexts, _readyTexts);
    }

    protected override void OnWake()
    {
        // Instance may have found this very object before it woke, so only another one makes it a
        // duplicate.
        if (_instance.Exists() && _instance != this)
        {
            Node.Destroy();
            return;
        }
        _instance = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnDisable() => Clear();

    private static void Rise(Label text)
    {
        (text.Color, text.Node.Active) = (text.Color.WithAlpha(1f), true);
        text.Node.TweenLocalY(text.Node.LocalPosition.Y + 200f, 1f);
        text.TweenAlpha(0f, 2f);
    }

    private void AnimateSingleCurrency(
        Label? text,
        List<Image> coins,
        Node destination,
        Action? tick,
        Action? final,
        float delay
    )
    {
        var sequence = new Sequence(this);
        _playingSequences.Add(sequence);
        if (text is not null)
            sequence.Insert(delay + 0.5f, () => Rise(text));
        // Gives a flight without coins a length, so that the text is not parked as soon as it
        // appears.
        if (coins.Count == 0)
            sequence.AppendInterval(1f);

        // Each coin leaves sooner after the last and flies faster, so that any number takes about as long.
        var departure = delay + BurstSeconds;
        foreach (var (i, coin) in coins.Select(coin => coin.Node).Index())
        {
            var spread = coin.Ui.Position + EffectChance.InsideCircle * references.CircleSize;
            // The first coin takes 0.7 s, the eleventh (i = 10) 0.5 s, and from i = 30 on the
            // minimum of 0.1 s holds.
            var flight = coin.TweenPosition(destination.Position, MathF.Max(0.1f, 0.7f - 0.02f * i));
            sequence.Insert(delay, coin.TweenAnchored(spread, BurstSeconds).Eased(Easing.OutQuad));
            sequence.Insert(
                departure,
                flight.Eased(Easing.OutQuad).OnComplete(() => coin.Active = false).OnComplete(() => tick?.Invoke())
            );
            // The gap falls from 0.1 s to 0 at i = 20, so the coins from there on leave together,
            // 1.05 s after the first.
            departure += MathF.Max(0f, 0.1f - 0.005f * i);
        }
        sequence.OnComplete(() =>
        {
            _playingSequences.Remove(sequence);
            // Landed coins were only hidden; they become free for reuse here, before the final
            // callback, which may start another flight.
            coins.ForEach(coin => Park(coin, _movingItems, _readyItems));
            if (text is not null)
                Park(text, _movingTexts, _readyTexts);
            final?.Invoke();
        });
    }

    private Node Launch<T>(T item, List<T> moving, Node? parent, Vector3 start)
        where T : Graphic
    {
        moving.Add(item);
        var node = (parent ?? Node).Child(item.Node).Scaled(1f);
        (node.Position, node.Active) = (start, true);
        return node;
    }

    private void Park<T>(T item, List<T> moving, Queue<T> ready)
        where T : Graphic
    {
        if (!moving.Remove(item) || !item.Exists())
            return;
        // The 2 s fade from Rise can outlast the flight, and would go on fading the label after
        // its reuse.
        Tween.KillAll(item);
        references.DefaultLayer.Child(item.Node.Hidden());
        ready.Enqueue(item);
    }
}
