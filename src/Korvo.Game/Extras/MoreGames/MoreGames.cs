/*
 * Reads a list of games, makes a page from each usable entry and lets the player leaf through them
 * or open a game's address. The list holds two lines for each game, an address and the number of a
 * page template. Build creates the component, which loads its pages at once, and then adds only
 * the buttons that the number of pages calls for. The click handlers rely on that choice.
 */
using System.Globalization;
using FrontEnd;
using Widgets;

namespace Extras;

/// <summary>Presents other games, a page each, from a list that a publisher may put into the data folder.</summary>
public sealed class MoreGames : Component
{
    public const string ListName = "More/MoreGames";

    public readonly MorePage[] pages = [.. LoadPages()];
    public int currPage;

    public static Node Build()
    {
        var screen = new MoreGames();
        bool hasSeveral = screen.pages.Length > 1;
        return SceneRoot.Build(
            new Backdrop("front/seascape"),
            screen.Named("Screen").With(screen.pages),
            Seascape.Music(),
            new Node("Menu",
                ViewAnchor.At(-1, 1, Buttons.Round("back", Click_Exit).At(0.8f, -0.7f)),
                Panels.Ribbon("TitleMoreGames", 6.4f, out _).At(0, 4.3f),
                hasSeveral ? Buttons.Round("left", screen.Click_Prev, 1.1f).At(-3.1f, -4.1f) : null,
                hasSeveral ? Buttons.Round("right", screen.Click_Next, 1.1f).At(3.1f, -4.1f) : null,
                screen.pages is [] ? null : Buttons.Text("MoreVisit", screen.Click_Visit, 4.4f, icon: "language").At(0, -4.1f))
                .OnLayer(Layers.UI));
    }

    public static void Click_Exit()
    {
        if (Global.isScreenChanging)
            return;

        SoundManager.Play_Click();
        Global.ChangeScene("TitleScreen");
    }

    public void Click_Next() => Turn(1);

    public void Click_Prev() => Turn(-1);

    /// <summary>
    /// Needs at least one page, which holds because Build leaves the button out when there is none.
    /// </summary>
    public void Click_Visit()
    {
        SoundManager.Play_Click();
        Browser.Open(pages[currPage].visitUrl);
    }

    protected override void Started()
    {
        if (pages is [])
            Log.Warning("The list of more games is empty.");
        // Without the fade, the first page is there as soon as the screen opens.
        FadingPage.Turn(pages, currPage, now: true);
    }

    protected override void Tick()
    {
        if (Keys.WentDown(Key.Escape))
            Click_Exit();
    }

    // A pair that is skipped keeps its number, so that the later pages still find their folders.
    static IEnumerable<MorePage> LoadPages()
    {
        // Blank lines are dropped before the pairing, so they may stand anywhere in the list. An
        // odd line at the end makes a pair of one, which is skipped with a warning.
        var pairs = ReadList().Where(line => !string.IsNullOrWhiteSpace(line)).Chunk(2);
        foreach (var (number, pair) in pairs.Index())
        {
            // A template number that is no number, negative or too high fails this test and costs
            // only its own page.
            if (pair is [var address, var line] && int.TryParse(line, CultureInfo.InvariantCulture, out int template)
                && MorePage.Templates.ElementAtOrDefault(template) is { } layout)
                yield return new MorePage($"More/Game-{number}/", address, layout);
            else
                Log.Warning($"No page template for {pair[0]}.");
        }
    }

    /// <summary>
    /// A list that is missing or can't be read counts as empty, so the screen still opens, without
    /// pages.
    /// </summary>
    static string[] ReadList()
    {
        try
        {
            return Libs.Texts.LoadLinesFromDataFolder(ListName);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning(fault.Message);
            return [];
        }
    }

    void Turn(int step)
    {
        SoundManager.Play_Click();
        // Adding the length keeps the sum from going below 0: with three pages, a step back from
        // page 0 gives (0 - 1 + 3) % 3 = 2. The length can't be 0 here, as the buttons exist only
        // for two pages or more.
        currPage = (currPage + step + pages.Length) % pages.Length;
        FadingPage.Turn(pages, currPage);
    }
}
