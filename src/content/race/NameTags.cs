/*
 * Two templates that build a racer's plate each time one is asked for: the picture and a name that
 * starts empty hang under a child called Plate, and a NameTag receives the references. The rival's
 * plate also has a flag and the component that fades it.
 */
namespace ParcelLane.Content;

/// <summary>The plates over the racers. The player's stands higher, so that neighbours do not cover it.</summary>
public static class NameTags
{
    public static readonly Template Player = new(() =>
    {
        var tag = new Node("PlayerTag");
        var plate = tag.Child("Plate").At(0f, 130f, 0f);
        plate.Picture(RaceIcons.Pointer, 76f).Placed(0f, -56f);
        var name = plate.Heading("", 54f, 260f, Palette.Yellow.Top).Placed(0f, 8f);
        name.Rich = false;
        return tag.With(new NameTag { Plate = plate, Name = name });
    });

    public static readonly Template Rival = new(() =>
    {
        var tag = new Node("RivalTag");
        var plate = tag.Child("Plate").At(0f, 46f, 0f);
        // plateTop comes to 123: the plate stands 46 up, the flag's centre is 46 above that, and
        // half of the flag's 62 is 31. Change it with those numbers.
        return tag.With(
            new NameTag
            {
                Plate = plate,
                Flag = plate.Picture(null, 62f).Placed(0f, 46f),
                Name = plate.Heading("", 34f, 140f),
            },
            new ClearOfTheTopBar(plate, plateTop: 46f + 46f + 31f)
        );
    });
}
