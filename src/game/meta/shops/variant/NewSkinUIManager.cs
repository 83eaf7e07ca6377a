/*
 * Turns nodes of a shop canvas on and off for the shop variant and swaps its basic and epic sets.
 * AddElement hands in its node on waking, and the first frame then applies the basic look to the
 * nodes registered by that time. SetBasic and SetEpic swap the sets later.
 */
namespace ParcelLane.Game;

/// <summary>On a shop's canvas: dresses it for the shop variant, in a basic or an epic look.</summary>
public sealed class NewSkinUIManager : Component
{
    private const float TopWithMap = 200f;

    public List<Node> toDisable = [],
        toEnable = [];
    public required LayoutItem TopLayout;

    private readonly List<Node> basicElements = [],
        epicElements = [];

    public void SetBasic() => Show(epic: false);

    public void SetEpic() => Show(epic: true);

    public void AddBasicElement(Node element) => basicElements.Add(element);

    public void AddEpicElement(Node element) => epicElements.Add(element);

    protected override void OnFirstFrame()
    {
        if (Flags.Now.NewSkinShop)
        {
            toDisable.ForEach(node => node.Active = false);
            toEnable.ForEach(node => node.Active = true);
            SetBasic();
        }
        // Independent of the shop flag above.
        if (Flags.Now.SagaMap)
            TopLayout.Preferred = TopWithMap;
    }

    private void Show(bool epic)
    {
        basicElements.ForEach(node => node.Active = !epic);
        epicElements.ForEach(node => node.Active = epic);
    }
}
