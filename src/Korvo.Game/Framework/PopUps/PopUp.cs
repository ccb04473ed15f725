namespace GameFramework;

public enum PopUpState { Hidden, Showing, Normal, Hiding }

/// <summary>A window. It stands hidden in its scene and is only ever shown and hidden; the last one shown takes the input.</summary>
public sealed class PopUp : SceneInteractablesContainer
{
    const float RibbonRise = 0.45f;

    PopUpsManager? popUpsManager;
    float uncovered = 1;

    PopUp(PopUpAnim anim) => this.anim = anim;

    public PopUpEvents events { get; } = new();

    public PopUpAnim anim { get; }

    public PopUpArea area { get; } = new();

    public ActionLock actionLock { get; } = new();

    /// <summary>Where it rests when shown; the origin when none.</summary>
    public Node? showAtPoint { get; set; }

    public PopUpState state { get; private set; }

    public PopUpState currState => state;

    public float currZ { get; private set; }

    /// <summary>A window shown later stands over it, so it fades away: only the front window shows its frame and ribbon.</summary>
    public bool isCovered { get; internal set; }

    public bool isShowing => state == PopUpState.Showing;

    public bool isHiding => state == PopUpState.Hiding;

    /// <summary>An empty, hidden window on a node of its own. A click outside <paramref name="size"/> is a click outside it.</summary>
    public static PopUp Build(string name, Vector2 size, PopUpAnim? anim = null)
    {
        var popUp = new PopUp(anim ?? new PopUpAnim());
        popUp.area.size = size;
        _ = new Node(name, popUp, popUp.events, popUp.anim, popUp.area, popUp.actionLock, new ButtonBlocker())
        {
            Active = false,
            Layer = Layers.PopUps,
            SortsAsOne = true,
        };
        return popUp;
    }

    public void Init(PopUpsManager manager)
    {
        if (popUpsManager is not null)
            return;

        popUpsManager = manager;
        Node.Active = true;
        events.onInit?.Invoke();
        SetState(PopUpState.Hidden);
    }

    /// <param name="startProgress">0 slides in from the start, 1 is in place at once.</param>
    public void Show(float startProgress = 0)
    {
        if (isShowing)
            return;

        if (state == PopUpState.Hidden)
            (isCovered, uncovered) = (false, 1);
        Manager.OnPopUpShow(this);
        state = PopUpState.Showing;
        Node.Active = true;
        events.onShowStart?.Invoke();
        if (isShowing)
            anim.SlideIn(startProgress);
    }

    public void Hide(float startProgress = 0)
    {
        if (isHiding)
            return;

        state = PopUpState.Hiding;
        Node.Active = true;
        events.onHideStart?.Invoke();
        if (isHiding)
            anim.SlideOut(startProgress);
    }

    public void OnShowFinish()
    {
        SetState(PopUpState.Normal);
        events.onShowFinish?.Invoke();
    }

    public void OnHideFinish()
    {
        SetState(PopUpState.Hidden);
        Manager.OnPopUpHide(this);
        events.onHideFinish?.Invoke();
    }

    public void SetState(PopUpState st)
    {
        state = st;
        if (st == PopUpState.Hidden)
            Node.Active = false;
    }

    public void SetZ(float z) => Node.WorldZ = currZ = z;

    public Vector3 GetShowPosition() => showAtPoint?.WorldPosition ?? default;

    /// <summary>Where it rests when shown, with the ribbon over its top edge.</summary>
    public Rect frameBox => Rect.Around(GetShowPosition().XY() + new Vector2(0, RibbonRise / 2), area.size + new Vector2(0, RibbonRise));

    public override bool isCurrentlyLocked() => actionLock.isLocked;

    public bool isCurrentPopUp() => PopUpsManager.isCurrentPopUp(this);

    public bool isAnimating() => isShowing || isHiding;

    public void Disable() => actionLock.Lock();

    public void Enable() => actionLock.Unlock();

    internal void ApplyOpacity() => Node.Opacity = anim.slideOpacity * uncovered;

    protected override void Tick()
    {
        if (Motion.MoveToward(ref uncovered, isCovered ? 0 : 1, rate: 3))
            ApplyOpacity();
    }

    // A window on its way out takes no second click, and one behind another takes none at all.
    protected override void LateTick() => Node.TakesPointer = isCurrentPopUp() && !isHiding;

    PopUpsManager Manager => popUpsManager ?? throw new InvalidOperationException($"The window '{Node}' is not set up yet.");
}
