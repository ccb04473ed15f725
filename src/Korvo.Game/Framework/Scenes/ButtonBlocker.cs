namespace GameFramework;

/// <summary>Switches off the buttons of a scene or a window while it is locked or the scene changes.</summary>
public sealed class ButtonBlocker : Component
{
    SceneInteractablesContainer? container;
    bool lastLocked;

    public List<Button> buttons { get; } = [];

    public List<Button> additionalButtons { get; } = [];

    public Node? whereToLookForButtons { get; init; }

    /// <summary>It takes every button below it, but for those of a nested blocker and those marked <see cref="Unblocked"/>.</summary>
    public bool automaticalyFindButtons { get; init; } = true;

    public bool currBlocked { get; private set; }

    public void Init() => container = Node.Get<SceneInteractablesContainer>();

    public void Disable() => Block(true);

    public void Enable() => Block(false);

    protected override void Created() => Init();

    // Late, so that a lock taken in this frame already holds for the next frame's click.
    protected override void LateTick()
    {
        if (container is null)
        {
            Log.Error($">> {Node}");
            return;
        }

        bool blocked = container.isCurrentlyLocked() || Global.isScreenChanging;
        if (blocked != lastLocked)
            Block(lastLocked = blocked);
    }

    void Block(bool blocked)
    {
        currBlocked = blocked;
        if (automaticalyFindButtons && blocked)
        {
            buttons.Clear();
            buttons.AddRange((whereToLookForButtons ?? Node).FindAll<Button>().Where(IsMine));
        }

        foreach (var button in buttons.Concat(additionalButtons))
            button.Enabled = !blocked;
    }

    bool IsMine(Button button) =>
        button.Node.FindAbove<Unblocked>() is null
        && button.Node.Get<HoverDetector>() is null
        && (whereToLookForButtons is not null || button.Node.FindAbove<ButtonBlocker>() == this);
}

/// <summary>Marks a node whose buttons keep working while the scene is locked.</summary>
public sealed class Unblocked : Component;
