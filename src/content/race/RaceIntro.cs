/*
 * Builds a round's title and rule, with one card for the player and one for each rival still in.
 * The tournament is read while the template is being built, so its manager must exist and its
 * round and opponents must be settled by then.
 */
using static Orvane.Distribution.Localization;

namespace ParcelLane.Content;

/// <summary>The title of a round and its field, shown while the camera sweeps over the grid.</summary>
public static class RaceIntro
{
    private const float CardWidth = 250f;

    public static readonly Template Template = new(Build);

    private static Node Build()
    {
        var tournament = RaceModeManager.Instance;
        var intro = new Node("RoundIntro").Stretched();
        var title = intro.Child("Title").Placed(0f, -170f).PoppingIn();
        title.ChequerBand().Placed(0f, 10f).Turned(0f, 0f, 4f);
        title.Ribbon(GetTranslation($"Race.Round{tournament.RoundIndex}"), Palette.Red, 0f, 0f, 760f);
        title
            .Heading(GetTranslation(tournament.IsFinal ? "Race.FinalRule" : "Race.Rule"), 56f, 900f, Palette.Yellow.Top)
            .Placed(0f, -140f);

        // Made into a list first, since each card's place depends on how many rivals remain.
        var rivals = tournament.Opponents.Where(rival => !rival.IsOut).ToList();
        Node Card(int place, Swatch swatch, int driver, string name)
        {
            // Centres the row: three rivals give cards at -375, -125, 125 and 375, one rival gives
            // -125 and 125. The 14 taken off the width is the gap.
            var card = intro
                .Panel("Racer", CardWidth - 14f, 330f, swatch, 32f)
                .Placed(CardWidth * (place - rivals.Count / 2f), 250f, Anchor.Bottom)
                .PoppingIn();
            card.Picture(Frames.Glow, 230f).Placed(0f, 36f);
            card.Picture(ShopCatalog.Drivers.Pictures[driver], 226f).Placed(0f, 40f);
            card.Heading(name, 40f, 206f).Placed(0f, -106f).Rich = false;
            return card;
        }

        Card(0, Palette.Yellow, Saved.Main.Avatar, LeaderboardConst.PlayerName);
        // The player holds place 0, so rivals start at 1.
        foreach (var (i, rival) in rivals.Index())
            Card(i + 1, Palette.Blue, rival.SkinID, rival.Name)
                .Picture(rival.Flag, 76f)
                .Placed(46f, -46f, Anchor.TopLeft);
        return intro;
    }
}
