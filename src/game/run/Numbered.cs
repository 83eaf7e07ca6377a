namespace ParcelLane.Game;

/// <summary>Templates that are named by a folder, a number and a kind. A missing one falls back to number 0.</summary>
public static class Numbered
{
    public const string VehicleFolder = "Vehicles/";
    public const string AvatarFolder = "Avatar/";
    public const string CharacterFolder = "Characters/";

    public static Template Vehicle(int id, string folder = VehicleFolder) => Load(folder, id, "_Vehicle");

    public static Template Avatar(int id, string folder = AvatarFolder) => Load(folder, id, "_Avatar");

    public static Template Character(int id, string folder = CharacterFolder) => Load(folder, id, "_Character");

    public static Template Load(string folder, int id, string kind) =>
        Resources.Load($"{folder}{id}{kind}")
        ?? Resources.Load($"{folder}0{kind}")
        ?? throw new InvalidOperationException($"The resource {folder}0{kind} is missing.");
}
