namespace GameFramework;

/// <summary>Hides what belongs to the desktop branch of the game and shows what stands in its place.</summary>
public sealed class TargetSwitcher : Component
{
    public List<Node> desktop { get; init; } = [];

    public List<Node> mobiles { get; init; } = [];

    public bool switchOnCreate { get; init; }

    public void Switch()
    {
        desktop.ForEach(node => node.Active = Global.isThisDesktop());
        mobiles.ForEach(node => node.Active = !Global.isThisDesktop());
    }

    protected override void Created()
    {
        if (switchOnCreate)
            Switch();
    }

    protected override void Started()
    {
        if (!switchOnCreate)
            Switch();
    }
}
