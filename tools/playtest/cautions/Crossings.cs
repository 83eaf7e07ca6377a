/*
 * Two cautions for things that cross the road on foot, rolling or carried. Each shifts its subject
 * sideways by speed times seconds and blocks while that place overlaps the vehicle's width.
 */
namespace ParcelLane.Playtest;

/// <summary>Waits for a gap between the people, animals or balls of a crossing.</summary>
public sealed class RoadUsers : TimedCaution<RoadUser>
{
    /// <summary>
    /// One that was hit or has no enabled collider gets a stretch far behind, so the base class
    /// leaves it out.
    /// </summary>
    protected override (float From, float To) Stretch(RoadUser member) =>
        member is { crossWalkControl: not null, hit: false } && member.Node.Get<Collider>() is { Enabled: true } body
            ? (body.Bounds.Min.Z, body.Bounds.Max.Z)
            : (float.MinValue, float.MinValue);

    protected override bool Blocks(RoadUser member, float z, float seconds)
    {
        var crossing = member.crossWalkControl!;
        var index = crossing.allObstacles.IndexOf(member.Node);
        // Balls set off one after another, so the wait a ball still has is taken off its travel
        // time. The clamp gives a rolling ball no wait and keeps the time from going below zero.
        if (crossing is ObstacleCrossWalkBallControl balls)
            seconds -= Math.Clamp(index * ObstacleCrossWalkBallControl.SecondsApart - balls.randomTimer, 0f, seconds);
        var shift = member.Node.Forward.X * crossing.animalSpeeds[index] * seconds - crossing.Node.Position.X;
        var bounds = member.Node.Get<Collider>().Bounds;
        return bounds.Min.X + shift < HalfWidth && bounds.Max.X + shift > -HalfWidth;
    }
}

/// <summary>Lets a pane and its carriers go by.</summary>
public sealed class GlassPanes : TimedCaution<ObstacleGlassControl>
{
    private const float Carrier = 0.8f;

    protected override (float From, float To) Stretch(ObstacleGlassControl pane) =>
        (pane.Node.Position.Z - 0.5f, pane.Node.Position.Z + 0.5f);

    protected override bool Blocks(ObstacleGlassControl pane, float z, float seconds)
    {
        var road = GamePlay.current.LanePoint(pane.wayPoint).Position.X;
        var aside = pane.Node.Position.X - ObstacleGlassControl.Speed * seconds - road;
        return !pane.active && MathF.Abs(aside) < pane.Node.Get<Collider>().Size.X / 2f + Carrier + HalfWidth;
    }
}
