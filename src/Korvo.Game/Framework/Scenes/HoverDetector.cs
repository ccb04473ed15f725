namespace GameFramework;

/// <summary>Locks every screen while the pointer rests on the control of its node, which must therefore not depend on that lock.</summary>
public sealed class HoverDetector : Component
{
    bool isAnything;

    public static bool isAnyUIHover { get; private set; }

    public void OnEnterAnyButton() => isAnything = isAnyUIHover = true;

    public void OnEnterSideBarButton() => OnEnterAnyButton();

    public void OnExitAnyButton() => isAnything = isAnyUIHover = false;

    protected override void Created()
    {
        Node.Get<Control>()?.Entered += OnEnterAnyButton;
        Node.Get<Control>()?.Left += OnExitAnyButton;
    }

    protected override void Deactivated()
    {
        if (isAnything)
            OnExitAnyButton();
    }
}

/// <summary>Reports the pointer on its node's click area to a hover detector.</summary>
public sealed class HoverCollider(HoverDetector hoverDetector) : Component
{
    protected override void Created()
    {
        Node.Require<ClickArea>().Entered += hoverDetector.OnEnterAnyButton;
        Node.Require<ClickArea>().Left += hoverDetector.OnExitAnyButton;
    }
}

/// <summary>A debugging aid: logs the pointer entering its node's click area.</summary>
public sealed class HoverButtonDetector : Component
{
    protected override void Created() => Node.Require<ClickArea>().Entered += () => Log.Info("HOVER");
}
