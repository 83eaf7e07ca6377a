namespace ParcelLane.Content;

/// <summary>Small movements that any node can have, from the moment it is shown. They ignore the time scale.</summary>
public static class Motions
{
    private static readonly AnimationSet Pop = new(
        new Clip("Pop", 0.3f).Scale("", t => new Vector3(0.5f + 0.5f * Easing.OutBack.Apply(t)))
    );
    private static readonly AnimationSet Grow = new(
        new Clip("Grow", 0.45f).Scale("", t => new Vector3(1f, 0.1f + 0.9f * Easing.OutBack.Apply(t), 1f))
    );
    private static readonly AnimationSet Pulse = new(
        new Clip("Pulse", 1.1f) { Loops = true }.Scale("", t => new Vector3(1f + 0.04f * Wave(t)))
    );

    /// <summary>One full swing, from 0 up to 1, down to -1 and back, over the time 0..1.</summary>
    public static float Wave(float t) => MathF.Sin(t * MathF.Tau);

    extension(Node node)
    {
        public Node PoppingIn() => node.Moving(Pop);

        /// <summary>For a model: springs up from the ground.</summary>
        public Node Growing() => node.Moving(Grow);

        public Node Pulsing() => node.Moving(Pulse);

        /// <summary>Turns about its z axis, clockwise on a screen.</summary>
        public Node Spinning(float secondsPerTurn) =>
            node.Moving(
                new AnimationSet(
                    new Clip("Spin", secondsPerTurn) { Loops = true }.Turn("", t => new Vector3(0f, 0f, -360f * t))
                )
            );

        public Node Swaying(Vector3 reach, float seconds) =>
            node.Moving(new AnimationSet(new Clip("Sway", seconds) { Loops = true }.Move("", t => reach * Wave(t))));

        private Node Moving(AnimationSet motion) =>
            node.With(new Animator(motion) { Unscaled = true, RestartOnEnable = true });
    }
}
