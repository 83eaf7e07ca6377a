/*
 * Builds the one set of clips that people's animators draw on. Build runs once, when Set is
 * initialised, and turns pose functions into finished clips, so a state only picks one by the
 * animator's floats. Idle and Fall choose a variant. Gait is written by Stride as an index into
 * Gait.All, so the arrays from OnFoot must keep that order.
 */
using static ParcelLane.Content.Pose;

namespace ParcelLane.Content;

/// <summary>The states that every person's animator knows.</summary>
public static class PeopleAnimations
{
    /// <summary>
    /// An index into the idles array, where 2 is Calm, so reordering that array changes the default
    /// idle.
    /// </summary>
    private const float CalmIdle = 2f;

    public static AnimationSet Set { get; } = Build();

    private static AnimationSet Build()
    {
        Clip[] idles =
        [
            Loop("Beckon", 1.6f, Gestures.Beckon),
            Loop("Impatient", 2.4f, Gestures.Impatient),
            Loop("Calm", 4f, Gestures.Calm),
            Loop("Clap", 1.2f, Gestures.Clap),
        ];
        Clip[] others =
        [
            Loop("Win", 1.1f, Gestures.Cheer),
            Loop("Loose", 2f, Gestures.Sulk),
            Loop("Happy", 1.4f, Gestures.Delight),
            Loop("Waving", 1.6f, Gestures.Greet),
            Loop("SillyDance", 1.8f, Gestures.Dance),
            Seated("Ride", lean: 6f, foot: new Vector3(0f, 0.3f, 0.36f)),
            Seated("Straddle", lean: 16f, foot: new Vector3(0.2f, 0.24f, 0.1f)),
            Seated("Drive", lean: -5f, foot: new Vector3(0.02f, 0.56f, 0.62f)),
            Loop("Surf", 2.4f, Gestures.Surf),
        ];
        var walks = OnFoot((pose, _) => pose);
        // Only the legs and the hips' shift of the gait survive, since both arms, the trunk and
        // the head are overwritten.
        var carries = OnFoot(
            (pose, _) => pose with { Arms = new ArmPose(52f, -6f, 38f), Lean = Vector3.Zero, Nod = Vector3.Zero }
        );
        Clip[][] flights = [OnFoot(Gestures.Flail), OnFoot(Gestures.Duck), OnFoot(Gestures.Bolt)];

        var set = new AnimationSet()
            .State("Stand", animator => Chosen(idles, animator, "Idle", CalmIdle))
            .State("Walk", animator => Chosen(walks, animator, Stride.GaitFloat))
            .State("Carry", animator => Chosen(carries, animator, Stride.GaitFloat))
            .State("FallForward", animator => Chosen(Chosen(flights, animator, "Fall"), animator, Stride.GaitFloat))
            .Trigger("WalkFast", "Walk")
            .Trigger("WalkForward", "Walk")
            .Trigger("WalkBackwards", "Walk")
            .Trigger("Run", "Carry")
            .Trigger("Car", "Drive");
        foreach (var clip in others)
            set.State(clip.Name, _ => clip);
        return set;
    }

    /// <summary>
    /// Rounds the float, then clamps it to the array: with four idles, 2.4 gives index 2 and 9
    /// gives index 3. An empty array would make Math.Clamp throw.
    /// </summary>
    private static T Chosen<T>(T[] choices, Animator animator, string by, float unset = 0f) =>
        choices[Math.Clamp(Maths.RoundToInt(animator.GetFloat(by, unset)), 0, choices.Length - 1)];

    /// <summary>A clip for each gait, with its upper body restyled.</summary>
    private static Clip[] OnFoot(Func<Pose, float, Pose> style) =>
        [.. Gait.All.Select(gait => Loop("OnFoot", 1f, t => style(gait.At(t), t), Stride.PaceFloat))];

    /// <summary>
    /// The nod starts from minus the lean, so the head stays about level: a lean of 16 gets a nod
    /// of -16. The waves repeat a whole number of times, so the clip's end meets its start.
    /// </summary>
    private static Clip Seated(string name, float lean, Vector3 foot) =>
        Loop(
            name,
            4f,
            t => new Pose
            {
                Lean = new Vector3(lean + Wave(t, 2), 0f, 0f),
                Nod = new Vector3(-lean + 2f * Wave(t, 3), 9f * Wave(t), 0f),
                Arms = new ArmPose(55f, -8f, 30f),
                Feet = foot,
            }
        );
}
