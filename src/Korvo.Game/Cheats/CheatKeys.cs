namespace Cheats;

/// <summary>A scene's developer keys. While the cheat switch is off, its node switches itself off when the scene starts.</summary>
public abstract class CheatKeys : Component
{
    protected override void Started() => Node.Active = Constants.CheatsOn;

    protected static void OnRelease(Key key, Action cheat)
    {
        if (Keys.WentUp(key))
            cheat();
    }

    /// <summary>A tab at the left edge of the view that unfolds a button for each cheat.</summary>
    protected static Node Panel(params (string Name, Action Cheat)[] cheats)
    {
        var panel = new Grid(1, 0, DebugCell.Height)
        { Pivot = new(0.5f, 1) }.With(cheats.Select(entry => new DebugCell(1.6f, entry.Name, entry.Cheat))).Inactive();
        var tab = new DebugCell(1.6f, "Cheats", () => panel.Node.Active ^= true);
        return ViewAnchor.At(-1, 0, tab.At(0.85f, 0), panel.At(0.85f, -DebugCell.Height / 2)).OnLayer(Layers.TopUI);
    }
}

/// <summary>Hides a developers' control while the cheat switch is off.</summary>
public sealed class CheatsSwitcher : CheatKeys;

/// <summary>Logs each time its node is activated.</summary>
public sealed class FindWhereEnabled : Component
{
    protected override void Activated() => Log.Info("WHere?");
}
