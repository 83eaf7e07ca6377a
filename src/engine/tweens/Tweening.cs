/*
 * These calls build a Tween, which registers itself with the current world, so nothing more is
 * needed to start it. The start value is read by a function that runs when the tween begins, not
 * when it is made, so an item of a sequence goes on from where the earlier ones left the node.
 * That function answers a second one, which applies the eased progress on each step.
 */
namespace ParcelLane.Engine;

/// <summary>The usual tweens of nodes and graphics.</summary>
public static class Tweening
{
    extension(Node node)
    {
        // Writes the world position on each step, so the path holds even while the parent moves;
        // the local version rides along with the parent.
        public Tween TweenPosition(Vector3 to, float seconds) =>
            Between(node, () => node.Position, to, seconds, value => node.Position = value);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Between(node, () => node.LocalPosition, to, seconds, value => node.LocalPosition = value);

        // Reads the other two axes afresh on each write, so tweens of X, Y and Z can run together.
        // TweenLocalPosition writes all three and would overwrite them.
        public Tween TweenLocalX(float to, float seconds) =>
            node.TweenFloat(
                () => node.LocalPosition.X,
                to,
                seconds,
                x => node.LocalPosition = node.LocalPosition with { X = x }
            );

        public Tween TweenLocalY(float to, float seconds) =>
            node.TweenFloat(
                () => node.LocalPosition.Y,
                to,
                seconds,
                y => node.LocalPosition = node.LocalPosition with { Y = y }
            );

        public Tween TweenLocalZ(float to, float seconds) =>
            node.TweenFloat(
                () => node.LocalPosition.Z,
                to,
                seconds,
                z => node.LocalPosition = node.LocalPosition with { Z = z }
            );

        /// <summary>Moves an interface node relative to its anchor.</summary>
        public Tween TweenAnchored(Vector2 to, float seconds) =>
            Between(node, () => node.Ui.Position.WithZ(), to.WithZ(), seconds, value => node.Ui.Position = value.XY);

        public Tween TweenScale(float to, float seconds) => node.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Between(node, () => node.LocalScale, to, seconds, value => node.LocalScale = value);

        /// <summary>Turns each angle the shortest way.</summary>
        public Tween TweenLocalEuler(Vector3 to, float seconds) =>
            new(
                node,
                seconds,
                () =>
                {
                    var from = node.LocalEuler;
                    var turn = new Vector3(
                        Maths.DeltaAngle(from.X, to.X),
                        Maths.DeltaAngle(from.Y, to.Y),
                        Maths.DeltaAngle(from.Z, to.Z)
                    );
                    // The end is from plus turn, not the given angle: where DeltaAngle gives 20
                    // for 350 to 10, the angle runs to 370.
                    return t => node.LocalEuler = from + turn * t;
                }
            );

        /// <summary>Turns by angles that may pass a full circle.</summary>
        public Tween TweenSpin(Vector3 degrees, float seconds) =>
            new(
                node,
                seconds,
                () =>
                {
                    // Read once, so a looped spin starts each cycle from this same angle rather
                    // than adding up.
                    var from = node.LocalEuler;
                    return t => node.LocalEuler = from + degrees * t;
                }
            );

        /// <summary>Springs out by <paramref name="punch"/> and settles back, swinging that often a second.</summary>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrations = 10, float elasticity = 1f) =>
            new Tween(
                node,
                seconds,
                () =>
                {
                    var rest = node.LocalScale;
                    // Counts half waves, out and in by turns. 10 vibrations over 0.35 seconds give
                    // 3; over 0.1 seconds they would give 1, which is raised to 2 so that there is
                    // one swing each way.
                    var swings = Math.Max(2, (int)(vibrations * seconds));
                    return t =>
                    {
                        // The squared falloff brings the swing to zero at the end, so the node
                        // returns to its rest scale. With 2 swings and a punch of 0.2, a quarter
                        // of the way gives 1 * 0.75 * 0.75 = 0.5625, which adds 0.1125.
                        var swing = MathF.Sin(t * swings * MathF.PI) * (1f - t) * (1f - t);
                        // Elasticity scales only the inward swings, and 0 removes them. The lower
                        // bound keeps a strong punch from shrinking a positive scale to zero or
                        // turning it inside out.
                        node.LocalScale = Vector3.Max(
                            rest * 0.1f,
                            rest + punch * (swing < 0f ? swing * elasticity : swing)
                        );
                    };
                }
            ).Eased(Easing.Linear);
    }

    extension(Graphic graphic)
    {
        public Tween TweenAlpha(float to, float seconds) =>
            graphic.TweenFloat(
                () => graphic.Color.A,
                to,
                seconds,
                alpha => graphic.Color = graphic.Color.WithAlpha(alpha)
            );
    }

    public static Tween TweenAlpha(this UiGroup group, float to, float seconds) =>
        group.TweenFloat(() => group.Alpha, to, seconds, alpha => group.Alpha = alpha);

    /// <summary>
    /// The target decides only how long the tween lives and whether KillAll finds it; the value
    /// itself goes through get and set.
    /// </summary>
    public static Tween TweenFloat(
        this SceneObject target,
        Func<float> get,
        float to,
        float seconds,
        Action<float> set
    ) =>
        new(
            target,
            seconds,
            () =>
            {
                var from = get();
                // Lerp does not clamp, so a curve that goes past 1 carries the value beyond its
                // end.
                return t => set(float.Lerp(from, to, t));
            }
        );

    private static Tween Between(Node node, Func<Vector3> get, Vector3 to, float seconds, Action<Vector3> set) =>
        new(
            node,
            seconds,
            () =>
            {
                var from = get();
                return t => set(Vector3.Lerp(from, to, t));
            }
        );
}
