/*
 * Builds the one node that carries the scene's audio sources and the SoundController that holds
 * them. While the controller's initialiser runs, the local functions Source and Several add
 * AudioSource components to the node and hand back references. With attaches the controller
 * afterwards, when its fields are filled. Where two fields share a clip, as with the brakes, the
 * sources differ in volume.
 */
namespace ParcelLane.Content;

/// <summary>The game scene's sound controller with its sources. Their volumes are the mix.</summary>
public static class SoundRig
{
    public static Node Build()
    {
        var node = new Node("Sound");
        return node.With(
            new SoundController
            {
                // An engine fades by a fixed step each frame, so its volume is also its length.
                engineSpeedUp = Source(Sounds.EngineSpeedUp),
                engineSpeedUpOpponent = Source(Sounds.EngineSpeedUp, 0.45f),
                engineSlowDown = Source(Sounds.EngineSlowDown),
                brake = Source(Sounds.Brake, 0.8f, loop: true),
                brakeOpponent = Source(Sounds.Brake, 0.35f, loop: true),
                ambianceBackground = Source(Sounds.Ambience, 0.6f, loop: true),
                cashRegister = Several(3, Sounds.CashRegister),
                playerCrash = Source(Sounds.Crash),
                boxCollect = Several(3, Sounds.BoxCollect),
                stacking = [.. Sounds.Stackings.Select(clip => Source(clip))],
                pop = Several(3, Sounds.Pop),
                bodyfall = Several(3, Sounds.BodyFall),
                applause = Source(Sounds.Applause),
                success = Source(Sounds.Success),
                poof = Source(Sounds.Poof),
                boost = Source(Sounds.Boost),
                achievement = Source(Sounds.Achievement, 0.8f),
                racestart = Source(Sounds.Countdown),
                glassbreak = Source(Sounds.GlassBreak),
                freeSource = Source(null),
            }
        );

        // Adds a source to the shared node as a side effect, so each call makes a new voice. A
        // null clip gives an empty source, as for freeSource.
        AudioSource Source(AudioClip? clip, float volume = 1f, bool loop = false) =>
            node.Add(
                new AudioSource
                {
                    Clip = clip,
                    Volume = volume,
                    Loop = loop,
                }
            );

        // The list is filled at once, so the sources join the node during this call. They share
        // one clip object and play at volume 1.
        List<AudioSource> Several(int count, AudioClip clip) =>
            [.. Enumerable.Range(0, count).Select(_ => Source(clip))];
    }
}
