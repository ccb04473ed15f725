using Widgets;

namespace Extras;

/// <summary>Another game's backdrop, logo and four screenshots, which are read when the page is first shown.</summary>
public sealed class MorePage(string folder, string address, MorePage.Template template) : FadingPage
{
    /// <summary>Where the logo and the grid of screenshots lie.</summary>
    public sealed record Template(Vector2 Logo, Vector2 Shots, int Columns, float ShotWidth);

    /// <summary>Logo on the left, on the right, and on top.</summary>
    public static IReadOnlyList<Template> Templates { get; } =
    [
        new(new(-4.3f, 0), new(2.1f, 0), 2, 3.9f),
        new(new(4.3f, 0), new(-2.1f, 0), 2, 3.9f),
        new(new(0, 1.8f), new(0, -1.6f), 4, 2.9f),
    ];

    public string visitUrl => address;

    public bool isLoaded { get; private set; }

    protected override void OnShow()
    {
        if (isLoaded)
            return;

        isLoaded = true;
        var size = new Vector2(template.ShotWidth, template.ShotWidth * 9 / 16);
        handle.AddAll(
            Load("Back.jpg") is { } back ? new Backdrop(back).OnLayer(Layers.Scenery) : null,
            new Grid(template.Columns, size.X + 0.25f, size.Y + 0.25f).At(template.Shots)
                .With(Enumerable.Range(1, 4).Select(n => Load($"Screenshot-{n}.png") is { } shot ? Figures.Framed(shot, size) : null)),
            Load("Logo.png") is { } logo ? new Sprite(logo, 4, 3) { KeepsShape = true }.At(template.Logo) : null);
    }

    Picture? Load(string name) => LoosePicture.Load(folder + name);
}
