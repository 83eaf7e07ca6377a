/*
 * Tracks one mission's acquisition and progress at run time, and decides when it completes. Every
 * change to progress after loading by way of AddToProgress is clamped, announced through
 * MissionsManager with the change that really took place, and then tested for completion.
 * Completion needs a mission that is acquired, full and validated; it raises the event, releases
 * the mission, acquires the follow-ups and saves, in that order. A modified flag gathers changes
 * until WasModifiedSinceLastCall reads and clears it.
 */
namespace Orvane.Meta.Quest;

public enum AcquiredSource
{
    User,
    Daily,
    FromCompletion,
}

/// <summary>Whether the player holds a mission, and how far it has got. A full one completes once it is validated.</summary>
public sealed class MissionState(MissionAsset asset)
{
    /// <summary>
    /// Starts true, so the first call to WasModifiedSinceLastCall reports a new state as modified.
    /// </summary>
    private bool _modified = true;

    public bool IsAcquired
    {
        get;
        // The right side is evaluated first, so the old value is compared before it is replaced. A
        // flag already set stays set.
        set => (_modified, field) = (_modified || value != field, value);
    }
    public float Progress
    {
        get;
        set => (_modified, field) = (_modified || value != field, value);
    } = asset.MinProgress;
    public bool IsComplete => Progress >= asset.MaxProgress;

    /// <summary>The player has asked for the reward.</summary>
    public bool IsValidated
    {
        get => Prefs.GetInt(ValidKey) == 1;
        set => Prefs.SetInt(ValidKey, value ? 1 : 0);
    }

    private string ValidKey { get; } = asset.UniqueID + "_Valid";
    private bool IsLive => asset.Enabled && IsAcquired;

    /// <summary>
    /// With a minimum of 0 and a maximum of 5, progress 2 gives 0.4. The result is not clamped.
    /// </summary>
    public float NormalizeProgress(float progress) =>
        (progress - asset.MinProgress) / (asset.MaxProgress - asset.MinProgress);

    public void Acquire() => AcquireWithSource(AcquiredSource.User);

    public void AcquireWithSource(AcquiredSource source)
    {
        if (!asset.Enabled || IsAcquired)
            return;
        IsAcquired = true;
        MissionsManager.OnMissionAcquired(asset, source);
    }

    public void AddToProgress(float amount)
    {
        if (!IsLive)
            return;
        var old = Progress;
        Progress += amount;
        // Clamping comes before the event, so adding 3 at 4 of 5 announces a change of 1.
        Progress = Math.Clamp(Progress, asset.MinProgress, asset.MaxProgress);
        MissionsManager.OnMissionAdvanced(asset, Progress - old);
        CompleteIfDue();
    }

    /// <summary>
    /// Passes the difference on, so a mission that is disabled or not acquired ignores this too.
    /// </summary>
    public void SetProgress(float value) => AddToProgress(value - Progress);

    public void ForceComplete() => SetProgress(asset.MaxProgress);

    public void ResetProgress() => SetProgress(asset.MinProgress);

    public void Cancel()
    {
        if (!IsLive)
            return;
        // Raised before the release, so handlers still see the mission as acquired, with its
        // progress.
        MissionsManager.OnMissionCanceled(asset);
        Release();
    }

    /// <summary>
    /// Setting IsValidated completes nothing by itself; a mission that is already full needs this
    /// call afterwards.
    /// </summary>
    public void CheckComplete()
    {
        Log.Info("===check complete");
        CompleteIfDue();
    }

    public bool WasModifiedSinceLastCall()
    {
        (var modified, _modified) = (_modified, false);
        return modified;
    }

    internal void MarkModified() => _modified = true;

    private void Release() => (IsAcquired, Progress) = (false, asset.MinProgress);

    private void CompleteIfDue()
    {
        if (!IsAcquired || !IsComplete || !IsValidated)
            return;
        Log.Info("==== can complete");
        // Handlers run while the mission is still acquired and full. The release then precedes the
        // follow-ups, since AcquireWithSource ignores a mission that is still held.
        MissionsManager.OnMissionCompleted(asset);
        Release();
        foreach (var next in asset.AcquireOnCompletion)
            if (MissionsManager.canBeAcquiredFromCompletion?.Invoke(next, asset) ?? true)
                next.State.AcquireWithSource(AcquiredSource.FromCompletion);

        // The reward has been saved already; left for the timed save, a kill would pay it twice.
        SaveAndLoader.SaveAllMissionsStates();
    }
}
