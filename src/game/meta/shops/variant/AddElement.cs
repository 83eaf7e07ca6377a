namespace ParcelLane.Game;

public enum ElementType
{
    basic,
    epic,
}

/// <summary>Makes its node a part of one of the two looks of the shop that it lies in.</summary>
public sealed class AddElement : Component
{
    public bool disableOnStart;
    public ElementType elementType;

    protected override void OnWake()
    {
        if (!Flags.Now.NewSkinShop)
            return;
        var newSkinUIManager = Node.InParents<NewSkinUIManager>()!;
        if (elementType == ElementType.basic)
            newSkinUIManager.AddBasicElement(Node);
        else
            newSkinUIManager.AddEpicElement(Node);
        if (disableOnStart)
            Node.Active = false;
    }
}
