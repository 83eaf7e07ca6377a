/*
 * Adds a node to the level whose SingularMissionOverride lists the missions found by the given
 * ids.
 */
namespace ParcelLane.Content;

/// <summary>Puts forward missions for this level, by their ids.</summary>
[PlacementKind("levelMissions")]
public sealed record LevelMissionsPlacement : Placement
{
    public required string[] Ids { get; init; }
    public bool Always { get; init; }

    /// <summary>
    /// An id that matches no mission just drops out of the list here; Check is what reports it.
    /// </summary>
    public override void Build(LevelSite site) =>
        site
            .Things.Child("LevelMissions")
            .Add(
                new SingularMissionOverride
                {
                    FullOverride = Always,
                    OverrideList = MissionsManager.FindMissions(mission => Ids.Contains(mission.UniqueID)),
                }
            );

    /// <summary>
    /// Daily ids are reported too, since only level missions are searched.
    /// </summary>
    public override IEnumerable<string> Check(LevelFile level) =>
        Ids.Where(id => !MissionCatalog.IsLevelMission(id)).Select(id => $"ids: there is no level mission \"{id}\"");
}
