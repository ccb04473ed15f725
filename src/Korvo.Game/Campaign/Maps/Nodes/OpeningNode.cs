/*
 * Carries the shared behaviour of chests, clams and lighthouses: two pictures, closed and opened,
 * of which SetState shows one. Subclasses pass price and pictures to the constructor, hang extras
 * on opened, and set the state from a profile record. ShowUnlockingEffect fades from closed to
 * opened and sets the new state only at the end. Tick eases the hover, and Click leads through
 * Choose to onChosen.
 */
using Widgets;

namespace Maps;

/// <summary>Something beside the road that stars open: closed it shows its price, open it lights up under the pointer.</summary>
public abstract class OpeningNode : Component
{
    public static readonly Vector2 ClickSize = new(1.3f);

    public readonly int starsNeeded;
    public readonly Button button;
    public Action? onChosen;

    protected readonly Node opened;
    protected readonly Particles particles = MapEffectsManager.Glitter();

    readonly Sprite hover;
    readonly Node closed;
    /// <summary>
    /// Alpha is the strength of the full highlight, and Rate is how fast hoverPer moves between 0
    /// and 1.
    /// </summary>
    readonly (float Alpha, float Rate) highlight;
    Routine? unlocking;
    float hoverPer;

    protected OpeningNode(int starsNeeded, Picture closedPicture, Picture openPicture, (float Alpha, float Rate) highlight)
    {
        (this.starsNeeded, this.highlight) = (starsNeeded, highlight);
        // The open picture again, added on top of itself, so raising its alpha brightens the node.
        hover = new Sprite(openPicture) { IsAdditive = true, Alpha = 0 };
        closed = new Node("Closed", new Sprite(closedPicture), Price(starsNeeded).At(0, -0.56f));
        opened = new Node("Opened", new Sprite(openPicture), hover);
        button = new Button { Size = ClickSize, Clicked = Click };
        this.With(button, closed, opened, particles.At(0, 0.2f));
        // Nodes start closed, and stay so until a record or the unlocking effect opens them.
        Set_Locked();
    }

    public MapLevelState state { get; private set; }

    /// <summary>
    /// Serves both the highlight and Click, so a node that does not light up cannot be chosen
    /// either, for instance during a map drag or its own unlocking.
    /// </summary>
    public bool isOver => button.IsHovered && state != MapLevelState.Locked && unlocking?.IsRunning != true
        && !MapDragDetector.isMapDragged && MapScreen.isIdle;

    protected virtual Vector2 effectPoint => default;

    public void Set_Locked() => SetState(MapLevelState.Locked);

    public void Set_Unlocked() => SetState(MapLevelState.Available);

    /// <summary>
    /// The state stays locked while the fade runs, which keeps both hover and clicks away until
    /// Set_Unlocked.
    /// </summary>
    public void ShowUnlockingEffect()
    {
        MapEffectsManager.ShowBurst(Node, effectPoint, seconds: 3);
        // Resets the field and the picture together, because Tick calls SetHover only when
        // MoveToward reports a step.
        SetHover(hoverPer = 0);
        // SetState shows just one half, so the opened one has to be switched on here for the two
        // to cross-fade.
        opened.Active = true;
        unlocking?.Stop();
        OnUnlockingStarted();
        unlocking = Run(Motion.Animate(rate: 1, p => Blend(Libs.Math.BezierValue(0, 1, 0, 1, p))), Set_Unlocked);
    }

    protected void SetState(MapLevelState next)
    {
        bool isOpen = next != MapLevelState.Locked;
        (state, closed.Active, opened.Active, button.IsClickable) = (next, !isOpen, isOpen, isOpen);
        // Only what is open and not yet passed glitters.
        particles.Node.Active = next == MapLevelState.Available;
        // A finished fade leaves closed at opacity 0; without this reset a node locked again would
        // show nothing.
        closed.Opacity = opened.Opacity = 1;
    }

    /// <summary>A record that is not unlocked leaves the node as it is.</summary>
    protected void Bind(bool? isUnlocked)
    {
        if (isUnlocked is null)
            Set_Locked();
        else if (isUnlocked.Value)
            Set_Unlocked();
    }

    /// <summary>
    /// Overrides must call this, or the open picture no longer lights up.
    /// </summary>
    protected virtual void SetHover(float hoverValue) => hover.Alpha = highlight.Alpha * hoverValue;

    protected virtual void Choose() => onChosen?.Invoke();

    /// <summary>
    /// Runs before the fade begins, so a subclass can change what is about to appear.
    /// </summary>
    protected virtual void OnUnlockingStarted() { }

    protected override void Tick()
    {
        if (Motion.MoveToward(ref hoverPer, isOver ? 1 : 0, highlight.Rate))
            SetHover(hoverPer);
    }

    static Node Price(int stars) => new("Price",
        new Sprite("map/nodes/price"),
        Labels.Plain($"{stars}", Styles.Number with { FontSize = 24 }, 0.6f, 0.3f).At(0.14f, 0.01f));

    void Blend(float p) => (closed.Opacity, opened.Opacity) = (1 - p, p);

    void Click()
    {
        if (!isOver)
            return;
        SoundManager.Play_Click();
        Choose();
    }
}
