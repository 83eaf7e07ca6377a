/*
 * Plays the story from a range of prepared saves, one session for each Scenes or FullScenes call,
 * and shoots each named speech once it is over. Both go through Play, which lets a Player drive
 * the game until a new bubble has finished. Names are matched to speeches by order alone, so an
 * extra or lost speech shifts the later names in that call.
 */
namespace ParcelLane.Playtest;

/// <summary>Each scene of the story, when its speaker has finished.</summary>
public sealed class StoryShots : IShotSeries
{
    public void Take(SessionOptions options, Action<string> shoot)
    {
        void Scenes(SessionOptions save, params string[] names) => Play(save, inFull: false, names);
        void FullScenes(SessionOptions save, params string[] names) =>
            Play(save.With("SagaMap=off"), inFull: true, names);
        void Play(SessionOptions save, bool inFull, string[] names)
        {
            using var game = new Session(save);
            if (inFull)
                StorySaves.TellInFull(game);
            var player = new Player(game);
            SpeechBubbleControl? seen = null;
            foreach (var name in names)
            {
                // The second test keeps a finished speech from being shot twice: right after a
                // shot the same bubble may still count as over, and the wait would end at once
                // under the next name.
                player.PlayUntil(() => game.SpeechIsOver && game.Story.speechBubble != seen);
                seen = game.Story.speechBubble;
                game.Run(0.6f);
                shoot($"story-{name}");
            }
        }
        // Copies the caller's options, so a further change at the call touches that save alone:
        // the 900 coins given to one call below do not reach the next.
        SessionOptions At(int level, int room, int missing = 9999) =>
            options with
            {
                Level = level,
                Prepare = StorySaves.AtRoom(room, missing),
            };

        Scenes(options with { LevelJson = StorySaves.Road() }, "opening", "first-delivery");
        Scenes(At(1, room: 0, missing: 100), "first-room");
        Scenes(At(4, room: 1), "region-office", "zone-chosen");
        Scenes(At(5, room: 2) with { Coins = 900 }, "instructor", "race-office");
        Scenes(At(9, room: 3, missing: 100), "bonus-offer", "later-room", "zone-choice");
        Scenes(
            At(16, room: 5, missing: 100) with
            {
                Coins = 12000,
                LevelJson = StorySaves.Road(),
            },
            "builder",
            "room-from-above"
        );
        Scenes(At(6, room: 2) with { LevelJson = StorySaves.RoadWith("salesman", 16, 6) }, "salesman");
        Scenes(At(8, room: 2) with { LevelJson = StorySaves.RoadWith("drivingSchool", 41, 8, 18) }, "driving-school");
        Scenes(At(6, room: 2) with { LevelJson = StorySaves.RoadWith("salesman", null, 6, 21) }, "sold-out");
        Scenes(At(19, room: 6), "paid-bonus-offer");
        Scenes(At(14, room: 11, missing: 100), "last-room", "last-zone-choice");
        FullScenes(options, "full-opening", "first-lesson");
        FullScenes(At(4, room: 1, missing: 100), "bonus-greeting", "second-room");
    }
}
