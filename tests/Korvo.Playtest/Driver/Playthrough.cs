using GameFramework;
using Korvo.Engine.Hosting;
using Korvo.Platform;

namespace Korvo.Playtest;

/// <summary>The real game on a headless host, driven frame by frame as a player would drive it.</summary>
public sealed partial class Playthrough : IDisposable
{
    static readonly Lazy<SkiaFonts> Fonts = new(() => new SkiaFonts(Packaged.DefaultRoot));

    int starts;

    Playthrough(PlayOptions options)
    {
        Options = options;
        SaveFolder = options.SaveFolder ?? Directory.CreateTempSubdirectory("korvo-").FullName;
        (Host, Stage) = Launch(options.Boot);
    }

    public PlayOptions Options { get; }

    public string SaveFolder { get; }

    public HeadlessHost Host { get; private set; }

    public Stage Stage { get; private set; }

    /// <summary>Runs after every frame.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Starts the program as a player does.</summary>
    public static Playthrough Start(PlayOptions? options = null) => new(options ?? new PlayOptions());

    /// <summary>
    /// Starts the services in the options' language, with no scene yet: arrange the saved state, then <see cref="Enter(string)"/>.
    /// </summary>
    public static Playthrough Prepare(PlayOptions? options = null)
    {
        options ??= new PlayOptions();
        var game = Start(options with { Boot = options.Boot with { FirstScene = "" } });
        Language.SetLanguage(Language.FindLanguagePrefix(options.Language) ?? Language.languages[0]);
        return game;
    }

    /// <summary>Loads a scene directly and waits for its fade.</summary>
    public Playthrough Enter(string scene) => Enter(scene, SceneList.Builders[scene]);

    /// <summary>Loads a scene of the caller's making and waits for its fade.</summary>
    public Playthrough Enter(string scene, Func<Node> build)
    {
        Scene.Load(scene, build);
        Step();
        WaitUntil(() => !Global.isScreenChanging);
        Step();
        return this;
    }

    /// <summary>Ends the program without warning, as a kill does, and starts it again from its files.</summary>
    public void Restart(BootOptions? boot = null) => (Host, Stage) = Launch(boot ?? new BootOptions());

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stage.Step(Options.Step);
            if (!Options.AllowsErrors && Host.Errors.Count + Host.Warnings.Count > 0)
                FailOnLoggedFault();
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Options.Step));

    /// <exception cref="TimeoutException">The condition did not come true within that much game time.</exception>
    public void WaitUntil(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (double end = Frame.Time + seconds; !condition(); Step())
        {
            if (Frame.Time > end)
                throw new TimeoutException($"Waited {seconds} s in {Scene.Name} for {what}");
        }
    }

    /// <summary>Until the named scene has faded in.</summary>
    public void WaitForScene(string scene)
    {
        WaitUntil(() => Scene.Name == scene && !Global.isScreenChanging, what: scene);
        Step();
    }

    /// <summary>Until no window slides any more and the scene does not change.</summary>
    public void WaitForWindows()
    {
        WaitUntil(() => !Global.isScreenChanging && PopUpsManager.currPopup?.isAnimating() != true);
        Step();
    }

    public void Screenshot(string file)
    {
        // A label is sharpest when it has stood still for a frame.
        Stage.Draw();
        Stage.Draw();
        (Host.Graphics as OffscreenGraphics ?? throw new InvalidOperationException("Screenshots need PlayOptions.Draws.")).SavePng(file);
    }

    public void Dispose()
    {
        Stage.Dispose();
        (Host.Graphics as IDisposable)?.Dispose();
        if (Options.SaveFolder is null)
            Directory.Delete(SaveFolder, recursive: true);
        GameStatics.Reset();
    }

    (HeadlessHost, Stage) Launch(BootOptions boot)
    {
        var host = new HeadlessHost(Options.Seed + 7919 * starts)
        {
            DataFolder = Options.DataFolder,
            SaveFolder = SaveFolder,
            SystemLanguage = Options.Language,
            Size = Options.Size,
            Fonts = Fonts.Value,
            Graphics = starts++ > 0 ? Host.Graphics : Options.Graphics ?? (Options.Draws ? new OffscreenGraphics(Options.Size) : null),
        };
        var stage = new Stage(host);
        GameStatics.Reset();
        Boot.Start(boot);
        return (host, stage);
    }

    void FailOnLoggedFault()
    {
        if (Host.Errors.Concat(Host.Warnings.Where(warning => warning.StartsWith(TextManager.NoTag))).Distinct().ToList() is [_, ..] faults)
            throw new InvalidOperationException($"Logged in {Scene.Name}: {string.Join("; ", faults)}");
        Host.Warnings.Clear();
    }
}
