/*
 * Makes a golden statue for each of the first six rooms, registers them as decoration configs and
 * builds the popup that presents one. Look models a room's goods on a pedestal and returns both a
 * template and a picture of it. The results are kept in Looks, so the configs made by Add share
 * meshes and pictures. Position stands for the room throughout, in Looks, in the registered array
 * and in For.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The ornaments of the trophy road: golden statues of the first rooms' goods.</summary>
public static class Decorations
{
    /// <summary>
    /// RoomPlan.All needs at least this many rooms, since Look indexes it directly.
    /// </summary>
    private const int Count = 6;

    private static readonly (Template Model, Sprite Picture)[] Looks = [.. Enumerable.Range(0, Count).Select(Look)];

    public static void Add(ResourceLibrary resources) =>
        resources.Add(
            WarehouseDecorationConfig.AllPath,
            () =>
                Looks
                    .Select(
                        (look, room) =>
                            new WarehouseDecorationConfig
                            {
                                ID = $"{RoomPlan.All[room].Goods}",
                                Model = look.Model,
                                Visual = look.Picture,
                            }
                    )
                    .ToArray()
        );

    /// <summary>
    /// Null for a room without a decoration, whether the index is negative or past the end.
    /// </summary>
    public static WarehouseDecorationConfig? For(int room) => WarehouseDecorationConfig.All.ElementAtOrDefault(room);

    public static Node Popup()
    {
        var root = new Node(nameof(FreeDecorationPopup));
        // Five above the plain popup order, which the canvas of EndingOffers uses, so this one
        // covers it.
        var canvas = root.Child(Canvas.OnScreen("Popup", SortOrders.Popup + 5));
        canvas.Scrim(alpha: 0.92f);
        canvas.Sunburst(1200f).Placed(0f, 170f);
        canvas.Ribbon(Localization.GetTranslation("Decoration.Title"), Purple, 0f, 640f);
        // Created before the button, which needs popup.Hide as its action. The icon starts without
        // a picture and sits on the sunburst's centre.
        var popup = root.Add(
            new FreeDecorationPopup { Root = canvas, Icon = canvas.Picture(null, 600f).Placed(0f, 170f) }
        );
        canvas.Heading(Localization.GetTranslation("Decoration.Hint"), 54f, 900f).Placed(0f, -230f);
        canvas
            .Button("TakeDecoration", Localization.GetTranslation("Decoration.Take"), Icons.Check, Green, popup.Hide)
            .Placed(0f, -420f);
        return root;
    }

    private static (Template, Sprite) Look(int room)
    {
        var mesh = MeshBuilder.Make(m =>
        {
            m.Lathe(
                [(0.7f, 0f), (0.7f, 0.25f), (0.45f, 0.4f), (0.4f, 1.3f), (0.65f, 1.5f), (0.65f, 1.65f)],
                White,
                hasFlats: true
            );
            m.Cylinder(0.47f, 0.3f, Purple).At(0f, 0.85f, 0f);
            // The item stands on the pedestal's top at 1.65. The gold runs by height: a Y of 1.65
            // gives 0.25 of the way from Bottom to Top, and 2.4 gives 1.
            m.Item(RoomPlan.All[room].Goods, 0, large: true)
                .Scaled(2.4f)
                .At(0f, 1.65f, 0f)
                .Glossy(1f)
                .Painted(point => Gold.Bottom.LerpTo(Gold.Top, point.Y - 1.4f));
        });
        // The mesh is built once; each node the template makes gets its own view of it.
        var model = new Template(() => new Node("Statue").With(new MeshView(mesh)));
        return (model, new ModelSprite("Statue", model.Build) { Yaw = -25f });
    }
}
