/*
 * Lays out the two zone cards on the story's region page and returns their buttons for
 * StoryModeControl. Neither card belongs to a zone: each holds a caption for every zone and a mark
 * for every difficulty, so either can stand for any of them.
 */
using static ParcelLane.Content.Palette;

namespace ParcelLane.Content;

/// <summary>The two zones to choose between, over the speaker's head.</summary>
public static class ZoneCards
{
    public const string LeftName = "LeftZone";
    public const string RightName = "RightZone";

    /// <summary>By zone: 0 is easy, 2 is hard.</summary>
    public static IReadOnlyList<int> Difficulties { get; } = [0, 0, 1, 0, 1, 2, 1, 2];

    public static Button[] Build(Node page)
    {
        page.Scrim(alpha: 0.2f);
        // Cards 460 wide at -270 and 270 leave a gap of 80, all before the scale of 0.86.
        var row = page.Child("Cards").Placed(0f, 555f).Scaled(0.86f);
        return [Card(row, LeftName, -270f), Card(row, RightName, 270f)];
    }

    private static Button Card(Node page, string name, float x)
    {
        var card = page.BareButton(name, 460f, 600f, plate: Frames.Raised(Cream, 44f)).Placed(x, 0f);
        card.Node.PoppingIn();

        // In the order of StoryModeControl.ZoneNames, ZoneFrame and ZoneDifficulties.
        var names = card.Face.Child("Names").Placed(0f, -142f);
        foreach (var zone in Enum.GetValues<ZoneName>())
            names.Caption(Localization.GetTranslation($"Story.Zone.{zone}"), 64f, 400f);
        card.Face.Well("Frame", 400f, 360f, Sky.Lighter(0.3f))
            .Placed(0f, 90f)
            .Picture(null, 400f)
            .Node.Swaying(new Vector3(0f, 8f, 0f), 2.4f);
        var marks = card.Face.Child("Difficulty").Placed(0f, -226f);
        // All three marks share one place and start hidden. Bolts up to the level's own index are
        // white, so level 1 has two white and one faint.
        foreach (var (level, swatch) in new[] { Green, Orange, Red }.Index())
        {
            var mark = marks.Picture(Frames.Shaded(swatch, 34f), 340f, 74f).Node.Hidden();
            mark.Heading(Localization.GetTranslation($"Story.Difficulty{level}"), 42f, 120f).Placed(-90f, 2f);
            for (var i = 0; i < 3; i++)
                mark.Picture(Icons.Bolt, 58f, color: i <= level ? Color.White : Ink.Top.WithAlpha(0.35f))
                    .Placed(10f + 52f * i, 0f);
        }
        return card;
    }
}
