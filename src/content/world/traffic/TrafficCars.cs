/*
 * Chooses the car models that suit a zone and turns a model into a car node with its colliders and
 * controls. Callers index or pick from the list that Of returns, then pass the model to Build with
 * an Enemy1Control they have filled in, which becomes part of that one car.
 */
using static ParcelLane.Content.TrafficModels;

namespace ParcelLane.Content;

/// <summary>Cars that can be crashed into. They face +x.</summary>
internal static class TrafficCars
{
    private const float NearMissLength = 3.4f;

    /// <summary>
    /// A model listed twice comes up twice as often in a uniform pick, as the tractor does on the
    /// farm.
    /// </summary>
    public static IReadOnlyList<TrafficModel> Of(ZoneName zone) =>
        zone switch
        {
            ZoneName.Farm => [Tractor, Pickup, Tractor, Van, Hatchback],
            ZoneName.Desert => [Buggy, Pickup, Convertible, Van],
            ZoneName.Beach => [Convertible, Buggy, Van, Hatchback],
            ZoneName.Airport => [AirportTug, Taxi, AirportTug, Van],
            ZoneName.Ice => [Pickup, Van, Hatchback, Sedan],
            _ => [Hatchback, Sedan, Taxi, Convertible, Van],
        };

    public static Node Build(TrafficModel model, Enemy1Control mover)
    {
        var car = new Node("Car").Tagged(Tags.Car);
        // The model's length runs along z, so a quarter turn makes it face +x. The colliders below
        // are not turned, and therefore swap X and Z of the model's size.
        var look = car.Child(model.Build().Turned(0f, 90f, 0f));
        look.Child("Exhaust").At(0.5f, 0.4f, -model.Size.Z / 2f).With(Effects.Exhaust());

        // A little smaller than it looks, so that a graze is a near miss.
        var size = new Vector3(model.Size.Z - 0.2f, model.Size.Y, model.Size.X - 0.2f);
        var middle = Vector3.Up * (size.Y / 2f);
        // The wider trigger adds 1.7 at either end and 0.6 at either side of the crash box.
        car.Child("NearMiss")
            .With(Collider.Box(size + new Vector3(NearMissLength, 0f, 1.2f), middle).AsTrigger(), new NearHitControl());
        return car.With(
            Collider.Box(size, middle).AsTrigger(),
            mover,
            new CarControl
            {
                carBody = look.Find(TrafficModel.BodyName)!,
                driverPosition = look.Find(TrafficModel.SeatName)!,
                driverPrefabPath = People.Motorists,
                headlights = look.Part("Headlights", Beams)
                    .At(0f, 0.06f, model.Size.Z / 2f)
                    .Shadowless()
                    .Drawn(Bits.Light)
                    .Hidden(),
            }
        );
    }

    /// <summary>
    /// Opacity falls from 0.5 at the lamp to 0 at 5 units, for example 0.25 at 2.5.
    /// </summary>
    private static void Beams(MeshBuilder m) =>
        m.Patch([(0.35f, 0f), (0.85f, 0f), (1.7f, 5f), (-0.1f, 5f)], Palette.Yellow)
            .Painted(point => Palette.Yellow.Top.WithAlpha(0.5f * (1f - point.Z / 5f)))
            .Mirrored();
}
