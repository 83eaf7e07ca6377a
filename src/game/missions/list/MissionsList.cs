/*
 * Keeps a pool of rows in step with the missions its filter returns. Actualize runs when the list
 * is enabled and, while it stays enabled, each time the filter raises parametersChanged.
 */
namespace Orvane.Meta.Quest.UI;

/// <summary>Shows a row for each mission that its filter picks. Rows are kept and given new missions.</summary>
public sealed class MissionsList : Component
{
    public required MissionFilter _filter;
    public required Template rowTemplate;
    public required Node _instantiateParent;

    private readonly List<SingleMissionController> _pool = [];

    public void Actualize()
    {
        var missions = _filter.GetMissions();
        while (_pool.Count < missions.Length)
            _pool.Add(_instantiateParent.Child(rowTemplate.Build().Hidden()).Get<SingleMissionController>());
        foreach (var (i, row) in _pool.Index())
        {
            // The pool does not shrink: with five rows and three missions, the last two get a null
            // target and are hidden.
            row.Target = missions.ElementAtOrDefault(i);
            row.Node.Active = row.Target is not null;
        }
    }

    protected override void OnEnable()
    {
        Actualize();
        _filter.parametersChanged += Actualize;
    }

    protected override void OnDisable() => _filter.parametersChanged -= Actualize;
}
