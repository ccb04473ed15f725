/*
 * Build makes the parts of a map in order of need: the nodes, the manager that searches them, the
 * launcher that uses the manager, and the screen with its pop-ups that use the launcher. Once all
 * exist, the nodes' onChosen callbacks are tied to the launcher, and everything is put under one
 * scene root.
 */
using Widgets;

namespace Maps;

/// <summary>The layout of a flow's map.</summary>
public static class MapScene
{
    public static Node Build(FlowType flow)
    {
        var chart = new Chart(flow);
        var awards = new MapAwards();
        var traveler = new MapTraveler();
        // One instance is shared by the launcher, the quest picker and the cheats, and is itself
        // placed in the scene below.
        var questPassed = new QuestPassedPopUp(awards);
        var map = new Node("Map", new ChartScenery(chart).Build(), Nodes(chart), traveler.OnLayer(Layers.Outside));
        // The constructor searches the map for its nodes, so the map must already be filled.
        var manager = new MapManager(chart, map);
        var launcher = new PlayMapContent { mapManager = manager, questPassedPopUp = questPassed };
        // The pop-ups are given the launcher here, while the launcher reaches the pickers through
        // MapScreen.instance, so neither needs the other in its constructor.
        var screen = new MapScreen
        {
            flowType = flow,
            traveler = traveler,
            mapManager = manager,
            unlockSolitaire = new(launcher),
            unlockContent = new(launcher),
            unlockQuest = new(launcher),
            pickContent = new(launcher),
            pickQuest = new(flow, questPassed),
        };
        // Set this late because the nodes are built before there is a launcher to call. Level
        // nodes are not among those wired here.
        Array.ForEach(manager.quests, node => node.onChosen = () => launcher.PlayQuest(node));
        Array.ForEach(manager.solitaires, node => node.onChosen = () => launcher.PlaySolitaire(node));
        Array.ForEach(manager.packs, node => node.onChosen = () => launcher.PlayContentPack(node));

        return SceneRoot.Build(
            screen.Named("Screen"),
            manager,
            new ScreenMusic { musics = ["music/map"], ambients = ["ambient/sea", "ambient/wind"] }.Named("Music"),
            new MapPopUpsOpener { playMapContent = launcher }.Named("PopUpsOpener"),
            new MapCheats { questPassedPopUp = questPassed }.Named("Cheats"),
            new Cheats.ProfileDebugManager(),
            Panel(screen).OnLayer(Layers.UI),
            screen.unlockSolitaire,
            screen.unlockContent,
            screen.unlockQuest,
            screen.pickContent,
            screen.pickQuest,
            screen.pickQuest.jokersPanel.buySkipperPopUp,
            questPassed,
            awards);
    }

    // The developers see each level node's place among the nodes.
    static Node Nodes(Chart chart) => new Node("Nodes", Constants.CheatsOn ? new MapLevelsDebug() : null)
        .With(chart.Levels.Select((place, i) => new MapLevel(chart.Flow, i + 1).At(place)))
        .With(chart.Sites.Select(site => NodeOf(site, chart.Flow).At(site.Place)))
        .OnLayer(Layers.Default);

    /// <summary>
    /// Site indexes start at 0 but quest ids at 1, so the site with index 0 becomes quest 1.
    /// Solitaires and packs keep the index as it is; any type other than BonusSolitaire becomes a
    /// pack.
    /// </summary>
    static OpeningNode NodeOf(Site site, FlowType flow) => site.Type switch
    {
        null => new MapQuest(flow, site.Index + 1),
        LevelType.BonusSolitaire => new MapSolitaire(flow, site.Index),
        { } type => new MapContentLevel(flow, type, site.Index),
    };

    /// <summary>
    /// Each group hangs on a corner of the view with offsets that point inward, as the counters at
    /// (1, 1) have negative x and y. The ending button and the tip point are the screen's own
    /// nodes, because it switches the one on and off and points a tip's arrow at the other.
    /// </summary>
    static Node Panel(MapScreen screen) => new("Panel",
        ViewAnchor.At(-1, 1, Buttons.Round("home", screen.Click_Menu).At(0.7f, -0.62f)),
        ViewAnchor.At(1, 1,
            Counter("star", MapPanelLabel.MapLabelType.Stars).At(-6.2f, -0.55f),
            Counter("cards/treasure/green-0", MapPanelLabel.MapLabelType.Emeralds).At(-3.8f, -0.55f),
            Counter("coin", MapPanelLabel.MapLabelType.Gold).At(-1.4f, -0.55f)),
        ViewAnchor.At(-1, -1,
            Buttons.Text("MapCastle", screen.Click_Castle, 2.9f, Tone.Secondary, "castle").At(1.7f, 0.68f),
            screen.buttonEnding.At(4.7f, 0.68f).With(Buttons.Text("MapEnding", screen.Click_EndingScene, 2.9f, Tone.Secondary, "crown"))),
        ViewAnchor.At(1, -1,
            Panels.Plate(3.2f).At(-4.7f, 0.68f),
            Labels.Plain("", Styles.Number, 2.3f, 0.5f).At(-4.85f, 0.7f).With(new MapPanelLabel(MapPanelLabel.MapLabelType.Level)),
            Buttons.Text("Play", screen.Click_Play, 3.4f, icon: "play", height: 1.12f).At(-1.95f, 0.68f),
            screen.infoTutorialPoint.At(-1.95f, 1.25f)));

    static Node Counter(string icon, MapPanelLabel.MapLabelType type)
    {
        var counter = Panels.Counter(icon, out var number);
        // MapPanelLabel looks for the Label on its own node, so it goes on the number and not on
        // the whole counter.
        number.With(new MapPanelLabel(type));
        // The icon is found by its child name; First throws if the counter has no child called
        // "Icon".
        if (type == MapPanelLabel.MapLabelType.Emeralds)
            counter.Children.First(child => child.Name == "Icon").Add(new EmeraldImageChanger(MapAssets.Gems));
        return counter;
    }
}
