/*
 * Creates the parts of the castle screen, wires them to each other and hangs them in one tree. The
 * CastleHandle is made first because the bar and the screen both take it. The castle itself is not
 * loaded here: CastleScreen initialises the handle and then the bar when it starts. The corner
 * panels and the bar each carry an AnimateAtStart, which CastleShower later collects to clear the
 * view.
 */
using Awards;
using Profiles;
using Widgets;
using static Widgets.AnimateAtStart.AnimType;

namespace Castles;

/// <summary>The layout of the castle screen.</summary>
public static class CastleScene
{
    public static Node Build()
    {
        var handle = new CastleHandle().Named("Castle");
        var bar = new CastleBar { castleHandle = handle };
        var awards = new CastleAwards();
        var shower = new CastleShower();
        var screen = new CastleScreen
        {
            castleHandle = handle,
            castleBar = bar,
            emeraldsLabelPoint = Emeralds(),
            tutorialPlayPoint = new Node("PlayPoint"),
            onSomethingBought = awards.OnAnythingBuild,
        };
        // The building tip waits for the end of this animation, so that its arrow points at a
        // button already in place.
        var barEntry = new AnimateAtStart(From_Bottom, -2.6f)
        {
            animSpeed = 1.6f,
            timeDelay = 0.4f,
            onAnimFinished = screen.OnBuildingButtonsFinishedIntroAnimation,
        };
        string menuCaption = Profile.current.currFlowType == FlowType.Collectors ? "Extras" : "MainMenu";

        return SceneRoot.Build(
            new Node("Screen", screen, shower),
            handle,
            new Creatures.CreatureManager(),
            new ScreenMusic { musics = ["music/castle"], ambients = ["ambient/birds", "ambient/wind"] },
            new CastleEffectsManager().OnLayer(Layers.Default),
            new Node("Panels",
                Corner(-1, 1, Buttons.Text(menuCaption, screen.Click_Menu, 3, Tone.Secondary, "home", 0.8f).At(1.75f, -0.62f)),
                Corner(1, 1, Level().At(-3.75f, -0.62f), screen.emeraldsLabelPoint.At(-1.35f, -0.62f)),
                Corner(-1, -1, Buttons.Round("eye", shower.Click_Hide).At(0.8f, 0.85f)),
                Corner(1, -1, Buttons.Text("Play", screen.Click_Play, 2.75f, icon: "play", height: 1.05f).At(-1.62f, 0.85f)),
                ViewAnchor.At(1, -1, screen.tutorialPlayPoint.At(-1.62f, 1.35f)),
                ViewAnchor.At(0, -1, new Node("Bar", barEntry, bar.At(0, 1.12f).Scaled(0.86f)))).OnLayer(Layers.UI),
            new CastleCheats(),
            new Cheats.ProfileDebugManager(),
            awards);
    }

    /// <summary>
    /// The offset takes the sign of y, 1.8 for the top row and -1.8 for the bottom, so one setting
    /// serves all corners.
    /// </summary>
    static Node Corner(float x, float y, params IEnumerable<INodePart?> parts) =>
        ViewAnchor.At(x, y, new Node("Panel", parts).With(new AnimateAtStart(From_Bottom, 1.8f * y) { animSpeed = 2, timeDelay = 0.2f }));

    /// <summary>
    /// Arguments are evaluated in order, so the label must stand before the CastleLabel that takes
    /// it.
    /// </summary>
    static Node Level() => new("Level",
        Panels.Plate(2.4f),
        Labels.Plain("", Styles.Light, 2, 0.5f).At(0, 0.02f).As(out var label),
        new CastleLabel { labelType = CastleLabel.LabelType.Level, label = label });

    /// <summary>
    /// The screen keeps this node as emeraldsLabelPoint, from which the payment particles start.
    /// </summary>
    static Node Emeralds() => new("Emeralds",
        Panels.Plate(2.1f),
        Gems.Icon(0.86f).At(-0.72f, 0.02f),
        Labels.Plain("", Styles.Number, 1.2f, 0.5f).At(0.26f, 0.02f).As(out var label),
        new CastleLabel { labelType = CastleLabel.LabelType.Emeralds, label = label });
}
