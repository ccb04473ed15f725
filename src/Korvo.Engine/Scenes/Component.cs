namespace Korvo.Engine;

/// <summary>A piece of a node's behaviour or looks. Its methods may be called whether or not the node is active.</summary>
public abstract class Component : INodePart
{
    Node? node;
    bool isCreated;
    bool isStarted;

    public Node Node
    {
        get => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");
        internal set => node = value;
    }

    /// <summary>The component's own switch. While it is off there are no ticks, but routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (HasNode)
                RefreshLife();
        }
    } = true;

    /// <summary>It is enabled and its node is live.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Set at the end of the frame in which it or its node was destroyed. Its fields stay readable.</summary>
    public bool IsDestroyed { get; private set; }

    internal bool HasNode => node is not null;

    internal List<Routine>? Routines { get; private set; }

    /// <summary>
    /// Runs the steps at once up to their first wait. On a node that is not live nothing runs and the handle is already finished.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, Routines ??= [], steps);

    /// <summary>Runs one wait, such as an animation, and then an action.</summary>
    public Routine Run(Wait wait, Action? then = null) => Run(Wait.Then(wait, then));

    /// <summary>Runs an action after a delay, as a routine.</summary>
    public Routine After(float seconds, Action action) => Run(Wait.Seconds(seconds), action);

    public void StopRoutines()
    {
        while (Routines is [.., var last])
            last.Stop();
    }

    /// <summary>Takes this component alone off its node at the end of the frame.</summary>
    public void Remove() => Stage.Current.DestroyLater(this, 0);

    /// <summary>Once, as soon as the node is first live, even when disabled.</summary>
    protected virtual void Created() { }

    /// <summary>Every time it becomes live.</summary>
    protected virtual void Activated() { }

    /// <summary>Once, after the scene's load notice and before it is first drawn or ticked.</summary>
    protected virtual void Started() { }

    /// <summary>Once a frame, in tree order, from the frame after its node became live.</summary>
    protected virtual void Tick() { }

    /// <summary>Once a frame, after every tick and routine.</summary>
    protected virtual void LateTick() { }

    /// <summary>Every time it stops being live, also just before it is destroyed.</summary>
    protected virtual void Deactivated() { }

    /// <summary>Once, when it was created before.</summary>
    protected virtual void Destroyed() { }

    internal static (bool Ticks, bool LateTicks) TicksOf(Type type) => (Overrides(type, nameof(Tick)), Overrides(type, nameof(LateTick)));

    internal void RefreshLife()
    {
        if (!Node.IsLive)
            StopRoutines();
        else if (!isCreated && !IsDestroyed)
        {
            isCreated = true;
            Created();
        }

        if (IsLive == (Enabled && Node.IsLive && !IsDestroyed))
            return;

        IsLive = !IsLive;
        Stage.Current.Roster.Invalidate();
        if (!IsLive)
        {
            Deactivated();
            return;
        }

        if (!isStarted)
            Stage.Current.Roster.AwaitStart(this);
        Activated();
    }

    internal void StartOnce()
    {
        if (isStarted || !IsLive)
            return;

        isStarted = true;
        Started();
    }

    internal void RunTick(bool isLate, long frame)
    {
        if (!IsLive || !isStarted || Node.LiveSince == frame)
            return;

        if (isLate)
            LateTick();
        else
            Tick();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        StopRoutines();
        RefreshLife();
        if (isCreated)
            Destroyed();
        if (!Node.IsDestroyed)
            Node.Detach(this);
    }

    static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic, Type.EmptyTypes)
            ?.DeclaringType != typeof(Component);
}
