namespace ParcelLane.Content;

/// <summary>
/// Keeps a boss customer off the scenery beside the road. It waits on the pavement for as long as it would have
/// walked from further out, so it steps onto the road at the same moment and speed, and it stops on the far pavement.
/// </summary>
internal sealed class KerbsideWait(BossLevelMoveControl customer) : Component
{
    /// <summary>On the pavement, out of reach of a vehicle that keeps to its lane.</summary>
    private const float Reach = Land.KerbEnd + 0.5f;

    private float waiting;
    private bool waited,
        arrived;

    protected override void OnFirstFrame()
    {
        var crossing = (customer.startPosition + customer.targetPosition) / 2f;
        var outwards = (customer.startPosition - customer.targetPosition).Normalized;
        var from = Vector3.Dot(Node.Position - crossing, outwards);
        if (from <= Reach || customer.enemySpeed <= 0f)
            return;
        waiting = (from - Reach) / customer.enemySpeed;
        Node.Position = customer.startPosition = crossing + outwards * Reach;
        customer.targetPosition = crossing - outwards * Reach;
    }

    protected override void OnFrame()
    {
        if (!customer.startWalking || customer.hit)
            return;
        if (!waited)
        {
            if (waiting > 0f)
                Hold();
            waited = waiting <= 0f;
            if (waited)
                Walk();
            return;
        }
        if (!arrived && Node.Position == customer.targetPosition)
        {
            arrived = true;
            customer.characterAnim.SetTrigger("Stand");
        }
    }

    private void Hold()
    {
        if (!customer.notMoving)
        {
            customer.characterAnim.ResetTrigger("Walk");
            customer.characterAnim.SetTrigger("Stand");
        }
        customer.notMoving = true;
        waiting -= Time.Delta;
    }

    private void Walk()
    {
        if (!customer.notMoving)
            return;
        customer.notMoving = false;
        customer.characterAnim.SetTrigger("Walk");
    }
}
