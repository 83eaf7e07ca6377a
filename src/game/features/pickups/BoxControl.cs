namespace ParcelLane.Game;

/// <summary>One box, on a stack, on the road or in a customer's hands. Its children are its body, its trim and, once cashed, a bundle.</summary>
public sealed class BoxControl : Component
{
    private const int BodyChild = 0,
        TrimChild = 1,
        BundleChild = 2;

    /// <summary>The room that it takes on a stack.</summary>
    public required float boxHeight;

    /// <summary>The cash bundle, whose children are its bills.</summary>
    public required Template stack;

    public bool isKeyBox;
    public Color Color1;

    public bool IsCash => !Node[BodyChild].Active;

    /// <summary>The bills that its bundle shows.</summary>
    public IEnumerable<Node> Bills => IsCash ? Node[BundleChild].Children.Where(bill => bill.Active) : [];

    /// <summary>One of the given angles, a little askew.</summary>
    public static int DrawYaw(IReadOnlyList<int> angles) => EffectChance.Pick(angles) + EffectChance.Range(-5, 5);

    public void changeColor()
    {
        if (!GamePlay.current.Exists())
            return;
        var shade = EffectChance.Range(0.75f, 1f);
        Node[BodyChild].Get<MeshView>().Tint = Color1 =
            EffectChance.Pick(GamePlay.current.boxColors) * new Color(shade, shade, shade);
    }

    public void turnOffBox(float waitTime) => Tween.Delay(this, waitTime, () => Node.Active = false);

    public void TurnIntoCash(bool filled = true)
    {
        foreach (var bill in stack.Spawn(Node).Children)
            bill.Active = filled;
        Node[BodyChild].Active = Node[TrimChild].Active = false;
    }

    /// <summary>Shows up to that many more of the bundle's bills, and answers how many there were to show.</summary>
    public int ShowBills(int most)
    {
        var hidden = Node[BundleChild].Children.Where(bill => !bill.Active).Take(most).ToList();
        hidden.ForEach(bill => bill.Active = true);
        return hidden.Count;
    }

    /// <summary>Lets go of its parent and flies, tumbling.</summary>
    public void Throw(Vector3 velocity)
    {
        Node.SetParent(null);
        if (Node.TryGet<Body>() is { } body)
            (body.Kinematic, body.Velocity, body.AngularVelocity) = (false, velocity, Chance.InsideSphere * 6f);
    }

    protected override void OnWake()
    {
        if (!isKeyBox)
            changeColor();
    }
}
