using GameFramework;
using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    public PixelSize Size { get; init; } = new(1280, 720);

    /// <summary>The system's language, which a first start takes over.</summary>
    public string Language { get; init; } = "en";

    /// <summary>The seconds that each frame counts for.</summary>
    public float Step { get; init; } = 1 / 60f;

    /// <summary>Pictures and the real typeface are loaded, as screenshots need.</summary>
    public bool Draws { get; init; }

    /// <summary>Draws on this instead of off screen.</summary>
    public IGraphics? Graphics { get; init; }

    /// <summary>A folder of the caller's; without one a new folder is made, and deleted afterwards.</summary>
    public string? SaveFolder { get; init; }

    public string DataFolder { get; init; } = Packaged.DefaultRoot;

    /// <summary>A logged error or a missing text is recorded on the host instead of failing the run.</summary>
    public bool AllowsErrors { get; init; }

    public BootOptions Boot { get; init; } = new();
}
