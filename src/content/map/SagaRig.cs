namespace ParcelLane.Content;

/// <summary>The saga controller with all that it keeps from scene to scene: the map, its overlay and the curtain.</summary>
public static class SagaRig
{
    /// <summary>How the camera looks down, in degrees; signs on the map lean back as much.</summary>
    public const float Pitch = 46f;

    /// <summary>From the camera to the middle of its picture, in the map's units.</summary>
    private const float Distance = 400f;

    /// <summary>The map is shrunk to the size of a level, for which the shadows are tuned.</summary>
    private const float Scale = 0.2f;

    private const int VariantsOfZone = 2;

    // Out of sight of every level.
    private static readonly Vector3 Origin = new(-1500f, 0f, 0f);

    /// <summary>The framed island lies a little under the middle of the screen.</summary>
    public static float CameraPos => Distance * MathF.Cos(Pitch * Maths.ToRadians) - 22f;

    public static Node Creator() =>
        new Node("SagaCreator").With(new SagaMapCanvasCreator { canvasTemplate = new Template(Build) });

    private static Node Build()
    {
        var root = new Node("Saga");
        var saga = root.Add(new SagaController { ZoneMaps = [.. Enum.GetValues<ZoneName>().Select(MapsOf)] });
        saga.TransitionController = root.Add(new SagaPageTransition());
        saga.TransitionScreen = Curtain.Build(root);
        var zoneName = MapOverlay.Build(saga);

        var world = saga.Visuals3D = root.Child("Visuals3D").At(Origin).Scaled(Scale);
        saga.Clouds = MapClouds.Build(world);
        var carrier = world.Child("MapCamera");
        var camera = carrier
            .Child("Camera")
            .At(0f, Distance * MathF.Sin(Pitch * Maths.ToRadians), 0f)
            .Turned(Pitch, 0f, 0f)
            .Add(
                new Camera
                {
                    Priority = 10,
                    FieldOfView = 38f,
                    Near = 30f,
                    Far = 180f,
                    ShadowDistance = 130f,
                }
            );
        saga.SagaCamera = carrier.Add(new SagaCameraController { camera = camera });
        world.Add(new MapWeather(saga, MapSea.Build(carrier), zoneName));
        return root;
    }

    private static IReadOnlyList<Template> MapsOf(ZoneName zone) =>
        [.. Enumerable.Range(0, VariantsOfZone).Select(variant => new Template(() => MapBuilder.Build(zone, variant)))];
}
