/*
 * Lays seven rows of clouds one behind another, from z -66 to 150, and returns the node that holds
 * them. Row models a row from a seed, and Build gives each row its own place and sway.
 */
namespace ParcelLane.Content;

/// <summary>The bank of clouds over the zone that is still to come.</summary>
public static class MapClouds
{
    private const int Rows = 7;

    private static readonly Swatch Cloud = Swatch.Hex(0xFFFFFF, 0xD8E2FA);

    public static Node Build(Node world)
    {
        var bank = world.Child("Clouds");
        for (var row = 0; row < Rows; row++)
        {
            // Three seeds serve seven rows, so rows 0, 3 and 6 share a shape; neighbouring rows
            // differ.
            var seed = row % 3;
            bank.Part("Row", m => Row(m, seed), seed)
                .At(0f, 44f, -66f + row * 36f)
                .Swaying(new Vector3(row % 2 == 0 ? 7f : -7f, 1f, 0f), 9f + row);
        }
        return bank;
    }

    private static void Row(MeshBuilder m, int seed)
    {
        var dice = new Dice(seed);
        // The gap to the next clump comes from the same dice as the clumps, so another draw in
        // here moves those that follow.
        for (var x = -130f + seed * 12f; x < 140f; x += dice.Range(36f, 46f))
            m.Group(() =>
                {
                    m.Sphere(15f, Cloud, 14);
                    m.Sphere(11f, Cloud).At(15f, -3f, dice.Range(-5f, 3f));
                    m.Sphere(10f, Cloud).At(-15f, -4f, dice.Range(-5f, 3f));
                    m.Sphere(8f, Cloud, 10).At(dice.Range(-7f, 7f), -5f, -12f);
                })
                .Scaled(1f, .7f, 1f)
                .Scaled(dice.Range(.85f, 1.25f))
                .At(x, dice.Range(-4f, 4f), dice.Range(-9f, 9f))
                .Glowing(.45f);
    }
}
