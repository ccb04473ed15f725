using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>One run of the engine: the node tree and the order of things within a frame. One exists at a time.</summary>
public sealed class Stage : IDisposable
{
    static Stage? current;

    readonly IHost host;
    readonly List<(INodePart Part, double Due)> doomed = [];
    (string Name, Func<Node> Build)? nextScene;
    bool isQuitAsked;
    bool isEndAsked;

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
    public void Step(float seconds)
    {
        View.Fit(host.Window.Size);
        LoadRequestedScene();
        Frame.Advance(seconds);
        Input.BeginFrame();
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

    /// <summary>Draws the frame and shows it, unless it would look the same as the one shown last and none is asked for.</summary>
    /// <returns>Whether a frame was shown.</returns>
    public bool Draw(bool isAsked = false)
    {
        Renderer?.Textures.ReleaseUnused(Roster.Drawables);
        return Renderer?.Draw(Roster.Drawables, isAsked) ?? false;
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
