namespace ParcelLane.Game;

// The column of slots. The bottom pizzaCount are carried and shown; the rest are hidden spares, except that the first
// of them may show a bundle of bonus cash that is still being filled.
public sealed partial class Vehicle1Control
{
    private const int StartSlots = 60;
    private const float SlotScale = 1.5f;

    /// <summary>The anchor that the column stands on.</summary>
    public required Node pizzaPlacement;

    public required IReadOnlyList<Template> pizzaBoxes;
    public IReadOnlyList<int> pizzaBoxRotations = [0, 90, 180, 270];

    /// <summary>The slots, bottom first.</summary>
    public readonly List<Node> allPizzas = [];

    /// <summary>The height of each slot above the anchor.</summary>
    public readonly List<float> pizzaHeights = [];

    public readonly List<float> randomSlideValues = [];
    public int pizzaCount;
    public float totalBoxHeight;

    /// <summary>The lowest slot that has not been turned into cash.</summary>
    public int currentBoxIndex;

    private bool hasColumn;

    public void createPizza(int count)
    {
        for (var i = 0; i < count; i++)
        {
            allPizzas.Add(MakeSlot(Chance.Pick(pizzaBoxes)));
            randomSlideValues.Add(EffectChance.Range(-1f, 1f));
        }
        Restack();
    }

    public void ReplacePizza(int index, Template newPizza)
    {
        if (index >= allPizzas.Count)
            return;
        allPizzas[index].Hidden().Destroy();
        allPizzas[index] = MakeSlot(newPizza);
        allPizzas[index].SiblingIndex = index;
        Restack();
    }

    /// <summary>What is on show, from the bottom up to the first hidden slot.</summary>
    public (int Boxes, int Cash) CountLoad()
    {
        var (boxes, cash) = (0, 0);
        for (var i = 0; IsShown(i); i++)
            (boxes, cash) = Slot(i).IsCash ? (boxes, cash + 1) : (boxes + 1, cash);
        return (boxes, cash);
    }

    /// <summary>For an ending: hands the bottom slot to another parent, where it is. The rest keep their heights.</summary>
    public void UnloadBottom(Node? parent)
    {
        allPizzas[0].SetParent(parent);
        RemoveSlots(0, 1);
        (pizzaCount, currentBoxIndex) = (pizzaCount - 1, Math.Max(0, currentBoxIndex - 1));
    }

    private BoxControl Slot(int index) => allPizzas[index].Get<BoxControl>();

    private bool IsShown(int index) => index < allPizzas.Count && allPizzas[index].Active;

    // Boxes may be handed to a vehicle that was made in this very step.
    private void EnsureColumn()
    {
        if (hasColumn)
            return;
        hasColumn = true;
        createPizza(StartSlots);
    }

    private Node MakeSlot(Template box) =>
        pizzaPlacement.Child(
            box.Build().Hidden().Scaled(SlotScale).Turned(0f, BoxControl.DrawYaw(pizzaBoxRotations), 0f)
        );

    private void RemoveSlots(int index, int count)
    {
        allPizzas.RemoveRange(index, count);
        pizzaHeights.RemoveRange(index, count);
        randomSlideValues.RemoveRange(index, count);
    }

    private void Restack()
    {
        pizzaHeights.Clear();
        totalBoxHeight = 0f;
        for (var i = 0; i < allPizzas.Count; i++)
        {
            pizzaHeights.Add(totalBoxHeight);
            if (allPizzas[i].Parent == pizzaPlacement)
                allPizzas[i].LocalPosition = Vector3.Up * totalBoxHeight;
            totalBoxHeight += Slot(i).boxHeight;
        }
    }

    // Only a stack that has outgrown its first sixty slots slides at the top.
    private void SwayStack()
    {
        var time = Time.Real;
        pizzaPlacement.LocalEuler = new Vector3(0f, 0f, allPizzas.Count >= 30 ? MathF.Sin(12f * time) * 1.25f : 0f);
        for (var j = StartSlots; IsShown(j); j++)
        {
            var slide = new Vector3(
                MathF.Sin(48f * time) * randomSlideValues[j] * 0.2f,
                MathF.Sin(40f * (time - 0.01f)) * 0.175f,
                0f
            );
            allPizzas[j].LocalPosition = slide * (j / StartSlots) + Vector3.Up * pizzaHeights[j];
        }
    }
}
