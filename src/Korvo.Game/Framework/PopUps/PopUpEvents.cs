namespace GameFramework;

/// <summary>A window's hooks, and its answer to Escape.</summary>
public sealed class PopUpEvents : Component
{
    bool sawEscapeGoDown;

    public Action? onInit { get; set; }

    public Action? onShowStart { get; set; }

    public Action? onShowFinish { get; set; }

    public Action? onHideStart { get; set; }

    public Action? onHideFinish { get; set; }

    public bool isHidingOnEscape { get; set; }

    /// <summary>Fired by a press of Escape, unless the window hides on it.</summary>
    public Action? onEscape { get; set; }

    /// <summary>Escape was released, and was also pressed on this window: not the press that opened it.</summary>
    public bool wasEscapeReleased => sawEscapeGoDown && Keys.WentUp(Key.Escape);

    PopUp popUp => field ??= Node.Require<PopUp>();

    protected override void Activated() => sawEscapeGoDown = false;

    protected override void Tick()
    {
        bool takesKeys = popUp.isCurrentPopUp() && !popUp.isHiding && !Global.isScreenChanging;
        if (Keys.WentDown(Key.Escape) || !takesKeys)
            sawEscapeGoDown = takesKeys;

        if (isHidingOnEscape && wasEscapeReleased)
            popUp.Hide();
        else if (!isHidingOnEscape && takesKeys && Keys.WentDown(Key.Escape))
            onEscape?.Invoke();
    }
}
