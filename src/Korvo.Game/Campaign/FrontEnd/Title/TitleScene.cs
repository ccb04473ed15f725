/*
 * Puts the title screen together and connects its parts. Build makes the background, the mode
 * button and the TitleScreen with its windows first, because the others need references to them,
 * and then hands everything to SceneRoot. Menu lays out the buttons in groups along the edges, and
 * their clicks go to the handlers of TitleScreen. What happens after a click is decided there and
 * in the windows; here it is only settled who knows whom.
 */
using Awards;
using BonusGames;
using Creatures;
using GameFramework.GameSettings;
using GameFramework.Players;
using Maps;
using Profiles;
using Widgets;
using static GameFramework.ShowerAnim;

namespace FrontEnd;

/// <summary>The layout of the title screen.</summary>
public static class TitleScene
{
    public static Node Build()
    {
        // Made ahead of the rest, because the scene picker has to tell this very background about
        // a new choice.
        var background = new TitleBackground().Named("Background");
        // Kept in a variable because it is used twice: it stands in the menu, and it listens for a
        // change of player.
        var mode = new ModeButton();
        // Each window made here must also be handed to SceneRoot.Build below. Without that its
        // button would try to show a window that is not in the scene.
        var title = new TitleScreen
        {
            playerLabel = Labels.Plain("", Styles.Light, PlayerLineWidth, 0.5f).With(new LangLocalize(TitleScreen.PlayerLine)),
            gameModePopUp = new GameModePopUp(),
            creaturePopUp = new CreaturePopUp(),
            awardsPopUp = new AwardsPopUp(),
            sceneChangerPopUp = new SceneChangerPopUp(background),
            contentPopUp = new ContentPopUp(FlowType.Standard, SceneType.TitleScreen),
            classicsPopUp = new SolitairePopUp(SolitairePopUpType.Classics),
            solitairesPopUp = new SolitairePopUp(SolitairePopUpType.Solitaires),
            creditsPopUp = new Extras.CreditsPopUp(),
        };
        // This is the node around the settings window and not the window itself, which is why
        // TitleAwards gets the window by a search in it, or null if there is none.
        var settings = SettingsPopUp.Build(SceneType.TitleScreen);
        var players = new PlayersPopUp { onProfileChanged = title.PutPlayerName };
        // Added to the handler set above and not in place of it: both the name and the mode belong
        // to the player, so a change of player must refresh both.
        players.onProfileChanged += mode.ShowCurrentMode;

        // TitlePopUpOpener gets a way to open each picker of this screen. Only the Picker entry
        // needs the target, for its level type; the other two windows show without one. A target
        // whose type has no entry opens nothing and is still cleared, so a new kind of picker
        // needs its line here.
        return SceneRoot.Build(
            title.Named("Screen"),
            background,
            new CreatureManager(),
            Seascape.Music(),
            new FirstProfileChecker(title).Named("FirstProfileChecker"),
            new TitlePopUpOpener
            {
                Pickers =
                {
                    [ProfileTarget.PopUpType.Picker] = target => title.contentPopUp.Show(target.levelType),
                    [ProfileTarget.PopUpType.Classic] = _ => title.classicsPopUp.Show(),
                    [ProfileTarget.PopUpType.BonusSolitaire] = _ => title.solitairesPopUp.Show(),
                },
            }.Named("PopUpOpener"),
            Menu(title, mode),
            title.gameModePopUp,
            title.creaturePopUp,
            title.awardsPopUp,
            title.sceneChangerPopUp,
            title.contentPopUp,
            title.classicsPopUp,
            title.solitairesPopUp,
            title.creditsPopUp,
            new Cheats.TitleCheats().Named("Cheats"),
            new Cheats.ProfileDebugManager(),
            players,
            new EnterNamePopUp(),
            new ClaimPopUp(),
            settings,
            new TitleAwards { creditsPopUp = title.creditsPopUp.popUp, settingsPopUp = settings.Find<SettingsPopUp>()?.popUp });
    }

    /// <summary>Room for the longest name that the entry takes, in the widest letter, at the smallest size that reads.</summary>
    const float PlayerLineWidth = 2.7f;

    /// <summary>
    /// The first two numbers of a ViewAnchor name a corner, with -1 for left or bottom and 1 for
    /// right or top. Positions inside count from that corner, so those on the right are negative in
    /// x and those at the top negative in y. Each group leaves by the edge it stands at, and a
    /// group that grows needs a longer distance to clear the view.
    /// </summary>
    static Node Menu(TitleScreen title, ModeButton mode)
    {
        // One shower serves both the eye button, which calls its Click, and the Menu node, to
        // which it is attached below. It is therefore made before either.
        var shower = new SceneShower();
        return new Node("Menu",
            Leaving(AnimType.HideTop, 5, Logo().At(0, 2.95f)),
            ViewAnchor.At(-1, 1, Leaving(AnimType.HideLeft, 4, PlayerPlate(title).At(2.25f, -0.7f), Collections(title).At(1, -1.35f))),
            ViewAnchor.At(1, 1, Leaving(AnimType.HideRight, 4,
                Buttons.Round("gear", TitleScreen.Click_Options).At(-1.8f, -0.7f),
                Buttons.Round("exit", TitleScreen.Click_Exit, tone: Tone.Danger).At(-0.7f, -0.7f),
                new DailyButton().At(-1.2f, -2.2f),
                ExtraScreens().At(-1.2f, -3.2f))),
            Leaving(AnimType.HideBottom, 5,
                Buttons.Text("Play", title.Click_Play, 4.4f, icon: "play", height: 1.45f).At(0, -1.55f),
                mode.At(0, -2.65f),
                OtherGames(title).At(0, -3.85f)),
            ViewAnchor.At(-1, -1, Leaving(AnimType.HideBottom, 2, Buttons.Round("eye", shower.Click, 0.7f).At(0.5f, 0.5f).Named("Show"))),
            ViewAnchor.At(1, -1, Leaving(AnimType.HideBottom, 2,
                Labels.Plain("", Styles.Caption with { FontSize = 20 }, 0.9f, 0.3f).With(new VersionLabel()).At(-0.5f, 0.2f))))
            .With(shower, new GivesWayToWindows(toEveryWindow: true)).OnLayer(Layers.UI);
    }

    /// <summary>A group that slides off the screen while the player admires the scenery.</summary>
    static Node Leaving(AnimType way, float distance, params INodePart[] parts) =>
        new Node("Group", parts).With(new ShowerAnim(way, distance));

    /// <summary>
    /// The scale is put on the node and not on the picture, so that the sparkles shrink with the
    /// logo and stay on it.
    /// </summary>
    static Node Logo() => new Node("Logo",
        new Sprite("front/logo"),
        new Particles("ui/sparkle") { Size = new(6.2f, 1.3f), Rate = 2.5f, Width = (0.25f, 0.55f), Spin = (-40, 40) }.At(0, -0.2f))
        .Scaled(0.86f);

    // The caption and the name share a line while they fit; a long name takes a line of its own.
    static Button PlayerPlate(TitleScreen title)
    {
        // The label holds a finished line with the player's own name in it, and not the key of a
        // text.
        title.playerLabel.IsLiteral = true;
        return Buttons.Bare(TitleScreen.Click_Players, 4.1f, 0.9f,
            Panels.Plate(3.8f).At(0.1f, 0),
            title.playerLabel.At(0.5f, 0.02f),
            Panels.Medallion("player", 1).At(-1.55f, 0)).Named("Players");
    }

    /// <summary>The column on the left: what the player has gathered.</summary>
    static Grid Collections(TitleScreen title) => new Grid(1, 0, 1.55f) { Pivot = new(0.5f, 1) }.With(
        Buttons.Captioned("trophy", "Awards", title.Click_Additional_Awards),
        Buttons.Captioned("creatures/icon-10", "TitleCreatures", title.Click_Additional_FishManager),
        Buttons.Captioned("castle", "TitleScenes", title.Click_Additional_Scenes));

    /// <summary>The column on the right: the ways to other screens.</summary>
    static Grid ExtraScreens() => new Grid(1, 0, 1.5f) { Pivot = new(0.5f, 1) }.With(
        Buttons.Captioned("crown", "Extras", TitleScreen.Click_Premiums),
        Buttons.Captioned("picture", "TitleWallpapers", TitleScreen.Click_Wallpapers),
        Buttons.Captioned("gift", "TitleMoreGames", TitleScreen.Click_MoreGames).With(new MoreButtonEnabler()));

    /// <summary>The row along the bottom: the games beside the campaign.</summary>
    static Grid OtherGames(TitleScreen title) => Grid.Row(1.7f).With(
        Buttons.Captioned("spade", "TitleClassics", title.Click_Additional_Classics),
        Buttons.Captioned("cards", "TitleSolitaires", title.Click_Additional_BonusSolitaires),
        Buttons.Captioned("supersize", "TitleSupersize", title.Click_Content_Supersize),
        Buttons.Captioned("target", "TitleChallenge", title.Click_Content_Challenge),
        Buttons.Captioned("pair", "TitleMatch2", title.Click_Content_Match2),
        Buttons.Captioned("slide", "TitleSliding", title.Click_Content_Sliding),
        Buttons.Captioned("mahjong", "TitleMahjong", title.Click_Content_Mahjong));
}
