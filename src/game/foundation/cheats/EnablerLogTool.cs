using System.Diagnostics;

namespace ParcelLane.Game;

/// <summary>Finds out who shows or hides its node: it logs both, and stops an attached debugger at the showing.</summary>
public sealed class EnablerLogTool : Component
{
    protected override void OnEnable()
    {
        Log.Error("Enable");
        if (Debugger.IsAttached)
            Debugger.Break();
    }

    protected override void OnDisable() => Log.Error("Disable");
}
