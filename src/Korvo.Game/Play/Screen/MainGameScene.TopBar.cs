/*
 * Lays out the bar of counters and buttons at the top of the table, and supplies the sliding
 * panels that the tray uses too. The two resource counters are fields because the constructor
 * hands them to the game before the bar exists. TopBar itself reads the game's logic and controls,
 * so it can run only once the game field is set.
 */
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Widgets;

namespace Game;

public sealed partial class MainGameScene
{
    const float BarY = -0.39f, BarButton = 0.72f;

    /// <summary>
    /// The game's UI gets this same list while it is still empty, and each call of Animated adds to
    /// it afterwards, so the list must not be replaced.
    /// </summary>
    readonly List<AnimateAtStart> anims = [];
    readonly PanelResource gold = Resources(ResourceType.Gold, 2.1f);
    readonly PanelResource emeralds = Resources(ResourceType.Emerald, 1.9f);
    readonly Multiplier multiplier = new();
    Button shopButton = null!;
    Node topBar = null!;

    static PanelResource Resources(ResourceType type, float width)
    {
        var counter = type == ResourceType.Gold ? Panels.Counter("coin", out var number, width) : Gems.Counter(out number, width);
        // Single throws unless the counter has exactly one child of this name. The gold icon is
        // also handed to the finisher and the effects manager as their gold point.
        var icon = counter.Children.Single(child => child.Name == "Icon");
        return counter.Add(new PanelResource(type) { label = number, resPoint = icon });
    }

    static Dictionary<LevelType, Node> LevelIcons() => new()
    {
        [LevelType.Supersize] = LevelIcon("supersize", "LevelSupersize"),
        [LevelType.Challenge] = LevelIcon("target", "LevelChallenge"),
        [LevelType.Match2] = LevelIcon("pair", "LevelMatch2"),
        [LevelType.Sliding] = LevelIcon("slide", "LevelSliding"),
    };

    static Node LevelIcon(string icon, string tag) => new("Level type",
        Panels.Plate(2.1f),
        Panels.Icon(icon, 0.6f).At(-0.7f, 0.02f),
        Labels.Local(tag, Styles.Light with { FontSize = 22 }, 1.3f, 0.3f).At(0.25f, 0.02f));

    Node TopBar()
    {
        var cards = Panels.Counter("cards", out var played, 1.6f).With(new PanelCards { label = played });
        // The emerald counter and the level type icons share one place, since the solver shows the
        // counter on normal levels and at most one icon on the others.
        return topBar = Animated(1.5f,
            ViewAnchor.At(0, 1, new Sprite("table/bar", View.WidestWidth, 1) { Pivot = new(0.5f, 1), Layer = Layers.Default }.Named("Bar")),
            ViewAnchor.At(-1, 1,
                new PanelLevel(target).At(0.72f, -0.42f),
                gold.At(2.45f, BarY),
                new Node("Level", emeralds, new Node("Types", game.logic.gameModeSolver.levelIcons.Values)).At(4.62f, BarY)),
            ViewAnchor.At(0, 1, multiplier.At(0, -0.42f)),
            ViewAnchor.At(1, 1,
                cards.At(-4.75f, BarY),
                shopButton = Buttons.Text("Shop", game.gameUI.Click_Shop, 2.1f, icon: "shop", height: BarButton).At(-2.75f, BarY),
                Buttons.Round("help", game.Click_ShowTutorial, BarButton).At(-1.27f, BarY),
                Buttons.Round("menu", game.Click_Menu, BarButton).At(-0.5f, BarY)));
    }

    /// <summary>Panels that slide in from a height at the start of the level, and out again at its end.</summary>
    Node Animated(float from, params IEnumerable<INodePart> panels)
    {
        anims.Add(new AnimateAtStart(AnimateAtStart.AnimType.From_Bottom, from) { animSpeed = 1.5f });
        return new Node("Panels", anims[^1]).With(panels).OnLayer(Layers.UI);
    }
}
