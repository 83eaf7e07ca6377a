/*
 * Draws contact sheets of the shop pictures and of the vehicles with riders, to be compared at a
 * glance. Sheet lays flat pictures out on a canvas over the game, while Riders spawns real models
 * and films them with a camera of its own. Both share one session, so each clears away what it
 * made before the next begins.
 */
namespace ParcelLane.Playtest;

/// <summary>Every vehicle, driver and room side by side, drawn from its model as the shops and offers draw it.</summary>
public sealed class SheetShots : IShotSeries
{
    /// <summary>
    /// Height kept free for the heading at the top of a sheet.
    /// </summary>
    private const float Title = 170f;

    /// <summary>
    /// Twice the usual size each way, for more detail in the small cells.
    /// </summary>
    public (int Width, int Height) Size => (1080, 1920);

    public void Take(SessionOptions options, Action<string> shoot)
    {
        using var game = new Session(options.With(SessionOptions.Plain.Switches));
        game.Run(0.5f);
        Sheet(
            game,
            "sheet-vehicles",
            ShopCatalog.Vehicles.Pictures.Take(ShopCatalog.Vehicles.Keeper.Rows.Count),
            4,
            shoot
        );
        Sheet(game, "sheet-drivers", ShopCatalog.Drivers.Pictures, 6, shoot);
        Sheet(game, "sheet-rooms", [.. Enumerable.Range(0, RoomPictures.Count).Select(RoomPictures.Of)], 4, shoot);
        var vehicles = ShopCatalog.Vehicles.Keeper.Rows.Count;
        // Pages of nine: 20 vehicles would give 0 to 8, 9 to 17 and 18 to 19, as the end is capped
        // at the count.
        for (var first = 0; first < vehicles; first += RidersAPage)
            Riders(game, first, Math.Min(first + RidersAPage, vehicles), shoot);
    }

    private const int RidersAPage = 9;

    // Far from the level, so that nothing of it stands in the way. Each vehicle carries the driver of its own id.
    private static readonly Vector3 Showroom = new(2000f, 0f, 0f);

    private static void Riders(Session game, int first, int end, Action<string> shoot)
    {
        var room = new Node("Showroom").At(Showroom).Spawn();
        for (var id = first; id < end; id++)
        {
            // Three to a row: on the page from 9, id 13 gets column 1 and row 1, and so stands at
            // x 0, z 9.
            var (column, row) = ((id - first) % 3, (id - first) / 3);
            var vehicle = Numbered.Vehicle(id).Spawn(room);
            vehicle.At((column - 1) * 3.3f, 0f, row * 9f).Turned(0f, 60f, 0f);
            vehicle.Get<Vehicle1Control>().setGamePlay(isPlayer: false, id);
        }
        var eye = room.Child("Eye").At(0f, 30f, -30f);
        eye.LookAt(Showroom + new Vector3(0f, 0.8f, 9.5f));
        eye.Add(
            new Camera
            {
                Priority = 100,
                FieldOfView = 26f,
                Far = 150f,
            }
        );
        // Only canvases active now are listed, so those already hidden stay hidden when the list
        // is shown again.
        var screens = Scenes.FindAll<Canvas>().FindAll(canvas => canvas.Node.Active);
        screens.ForEach(canvas => canvas.Node.Active = false);
        game.Run(0.5f);
        shoot($"sheet-riders-{first / RidersAPage}");
        screens.ForEach(canvas => canvas.Node.Active = true);
        // The room takes its vehicles and camera with it, and the step lets the game move on
        // without them before the next page.
        room.Destroy();
        game.Step();
    }

    private static void Sheet(
        Session game,
        string name,
        IEnumerable<Sprite> pictures,
        int columns,
        Action<string> shoot
    )
    {
        var all = pictures.ToList();
        // Rounds up, so a part-filled last row counts: 10 pictures in 4 columns give 3 rows.
        var rows = (all.Count + columns - 1) / columns;
        // One above the video's order, so the sheet covers the game's screens.
        var canvas = Canvas.OnScreen(name, SortOrders.Video + 1).Spawn();
        canvas.Layer("Ground").With(new Image(Frames.Shaded(Palette.Silver, 0f)));
        canvas.Heading(name, 64f, 1000f, Palette.Navy.Top).Placed(0f, -Title / 2f, Anchor.Top);
        var (width, height) = (Screen.Width / columns, (Screen.Height - Title) / rows);
        foreach (var (i, picture) in all.Index())
        {
            // The half puts the centre in the middle of its cell: picture 5 of 4 columns lies 1.5
            // widths across and 1.5 heights below the title.
            var cell = canvas
                .Well($"Cell{i}", width - 12f, height - 12f, Palette.White)
                .Placed(width * (i % columns + 0.5f), -Title - height * (i / columns + 0.5f), Anchor.TopLeft);
            // The 40 leaves room for the number under the picture, and the 24 is a margin; the
            // smaller side keeps it square.
            var side = MathF.Min(width, height - 40f) - 24f;
            cell.Picture(picture, side).Placed(0f, 16f);
            cell.Heading($"{i}", 34f, width - 20f).Placed(0f, 32f, Anchor.Bottom);
        }
        game.Run(0.2f);
        shoot(name);
        canvas.Destroy();
        game.Step();
    }
}
