using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>One run of the engine: the node tree and the order of things within a frame. One exists at a time.</summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly IHost host;
    readonly List<(INodePart Part, double Due)> doomed = [];
    readonly RepeatedChange repeated = new();
    (string Name, Func<Node> Build)? nextScene;
    bool isQuitAsked;
    bool isEndAsked;
    bool isStill;
    bool isWake;
    double rest;

    public Stage(IHost host)
    {
        current?.Dispose();
        current = this;
        Machine.Host = this.host = host;
        Packaged.Root = host.DataFolder;
        Dice.Source = host.Random;
        Log.Sink = host.Write;
        Frame.Reset();
        View.Fit(host.Window.Size);

        Roster = new Roster(Root);
        Mixer = new Mixer(host.Audio);
        Renderer = host.Graphics is { } graphics ? new Renderer(graphics, host.Fonts) : null;
        Root.AddAll(Lasting, SceneRoot);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public static bool IsRunning => current is not null;

    /// <summary>
    /// The longest the loop sleeps while nothing moves, for the ticks that count time unseen without asking for a frame
    /// (<see cref="Frame.WakeIn"/>): what they wait for comes at most this late.
    /// </summary>
    public static TimeSpan LongestRest { get; } = TimeSpan.FromSeconds(1);

    public Mixer Mixer { get; }

    /// <summary>None when the host never draws.</summary>
    public Renderer? Renderer { get; }

    /// <summary>The load notice: the new scene is built and created, and nothing in it has started yet.</summary>
    public Action? SceneLoaded { get; set; }

    /// <summary>Asked at every request to quit; false refuses it.</summary>
    public Func<bool>? MayQuit { get; set; }

    /// <summary>Runs when the system ends the program, which then quits whatever anything answers.</summary>
    public Action? MustEnd { get; set; }

    public bool HasQuit { get; private set; }

    internal Node Root { get; } = Node.StageRoot();

    internal Node Lasting { get; } = new("Lasting");

    internal Node SceneRoot { get; private set; } = new();

    internal string SceneName { get; private set; } = "";

    internal Roster Roster { get; }

    internal Scheduler Scheduler { get; } = new();

    internal InputState Input { get; } = new();

    internal PointerRouter Router { get; } = new();

    /// <summary>Queues an event for the coming frames.</summary>
    public void Post(InputEvent input)
    {
        if (input.Kind == InputKind.QuitRequested)
            RequestQuit();
        else if (input.Kind == InputKind.EndRequested)
            isEndAsked = true;
        else
            Input.Post(input);
    }

    /// <summary>Asks <see cref="MayQuit"/> at the start of the next frame.</summary>
    public void RequestQuit() => isQuitAsked = true;

    /// <summary>Runs one frame, all but the drawing.</summary>
    /// <remarks>
    /// After the loop slept for a <see cref="Rest"/>, the time slept passes first in a frame of its own that takes no input, so
    /// that whatever the input or the thing due starts begins in a frame of the usual length, and does not leap.
    /// </remarks>
    public void Step(float seconds)
    {
        isWake = rest > 0 && !Input.HasQueued;
        if (rest > 0 && seconds > Frame.LongestDelta)
        {
            float usual = Math.Min(Frame.Delta, Frame.LongestDelta);
            RunFrame(Math.Min(seconds - usual, (float)rest + Frame.LongestDelta), isCatchingUp: true);
            seconds = usual;
        }

        rest = 0;
        RunFrame(seconds, isCatchingUp: false);
    }

    /// <summary>Draws the frame and shows it, unless it would look the same as the one shown last and none is asked for.</summary>
    /// <returns>Whether a frame was shown.</returns>
    public bool Draw(bool isAsked = false)
    {
        Renderer?.Textures.ReleaseUnused(Roster.Drawables);
        bool isShown = Renderer?.Draw(Roster.Drawables, isAsked, findsChanged: isWake) ?? false;
        isStill = Renderer is not null && (!isShown || repeated.IsRepeat(isWake, Renderer.Changed));
        if (Renderer is not null && !isShown)
            repeated.Still();
        return isShown;
    }

    /// <summary>
    /// How long the loop may sleep after this frame unless input comes: none while anything moves or a frame is asked for, else
    /// until the next thing due, as a routine's wait, a destruction, the end of a sound or a clock's next second. Asked after
    /// the frame was drawn; a frame that was not drawn never rests, for what changed in it is not known, nor one that was shown,
    /// unless it showed again a change that was seen to be one-off (<see cref="RepeatedChange"/>).
    /// </summary>
    public TimeSpan Rest()
    {
        rest = 0;
        if (!isStill || Frame.IsMoving || Input.HasQueued || nextScene is not null || isQuitAsked || isEndAsked
            || Renderer?.Textures.IsLoading == true)
            return TimeSpan.Zero;

        double due = Math.Min(Math.Min(Scheduler.NextDue(), Frame.WantedBy), Frame.Time + LongestRest.TotalSeconds);
        foreach (var (_, destroyed) in doomed)
            due = Math.Min(due, destroyed);
        rest = Math.Max(0, Math.Min(due - Frame.Time, Mixer.NextEnd));
        return TimeSpan.FromSeconds(rest);
    }

    void RunFrame(float seconds, bool isCatchingUp)
    {
        isStill = false;
        View.Fit(host.Window.Size);
        LoadRequestedScene();
        Frame.Advance(seconds, isCatchingUp ? seconds : Frame.LongestDelta);
        Input.BeginFrame(takes: !isCatchingUp);
        Roster.RunStarts();
        AnswerQuitRequest();
        Router.Route(Roster);
        Roster.RunTicks(isLate: false, Frame.Number);
        Scheduler.Resume(atEndOfFrame: false);
        Roster.RunTicks(isLate: true, Frame.Number);
        Scheduler.Resume(atEndOfFrame: true);
        Roster.RunStarts();
        DestroyDue();
        Mixer.Advance(Math.Max(0, seconds));
    }

    /// <summary>Ends the run: every destroy hook runs and every texture is released.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            SceneRoot.DestroyNow();
            Lasting.DestroyNow();
        }
        finally
        {
            Mixer.Dispose();
            Renderer?.Dispose();
            current = null;
        }
    }

    internal void LoadScene(string name, Func<Node> build) => nextScene = (name, build);

    internal void DestroyLater(INodePart part, float delay) => doomed.Add((part, Frame.Time + delay));

    // Done ahead of the next frame, so the frame that asked for it has been drawn.
    void LoadRequestedScene()
    {
        if (nextScene is not var (name, build))
            return;

        nextScene = null;
        SceneRoot.DestroyNow();
        Soles.ForgetAll();

        // What the old scene held is garbage now, and the screen is black: the heap is compacted and given back here, where
        // otherwise each scene would leave a little more of it spread about. A host that draws nothing has no screen to wait on, and
        // before the first scene there is nothing to collect.
        if (Renderer is not null && SceneName != "")
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        SceneName = name;
        SceneRoot = Root.Add(new Node(name));
        Renderer?.Textures.BeginScene();
        SceneRoot.Add(build());
        SceneLoaded?.Invoke();
        Roster.RunStarts();
        Renderer?.Textures.KeepFor(Root);
    }

    void AnswerQuitRequest()
    {
        if (isEndAsked)
        {
            isEndAsked = isQuitAsked = false;
            HasQuit = true;
            MustEnd?.Invoke();
        }

        if (!isQuitAsked || HasQuit)
            return;

        isQuitAsked = false;
        HasQuit = MayQuit?.Invoke() ?? true;
    }

    void DestroyDue()
    {
        for (int i = 0; i < doomed.Count; i++)
        {
            var (part, due) = doomed[i];
            if (due > Frame.Time)
                continue;

            doomed.RemoveAt(i--);
            (part as Node)?.DestroyNow();
            (part as Component)?.DestroyNow();
        }
    }
}
