/*
 * Builds the extras screen. The windows are created first and held by one PremiumScreen, whose
 * click methods are the actions of the voyage button, the chests and the keepsakes. Build then
 * ties the lock checks to three of the windows and puts the hall, the music, the menu and the
 * windows under one scene root. The voyage button and the chests read isCEUnlocked once, while the
 * scene is built, so their looks do not follow a later change of the profile, whereas the three
 * windows check it whenever they start to show.
 */
using Awards;
using BonusGames;
using FrontEnd;
using KorvoSolitaire;
using Maps;
using Profiles;
using Widgets;

namespace Extras;

/// <summary>The layout of the extras screen: a treasury, with the collectors' games in chests on its table.</summary>
public static class PremiumScene
{
    public static Node Build()
    {
        // The music player is given this same object, so that stopping a piece can bring back the
        // music of this very screen.
        var music = new ScreenMusic { musics = ["music/extras"], ambients = ["ambient/wind"] }.Named("Music");
        var screen = new PremiumScreen
        {
            contentPopUp = new ContentPopUp(FlowType.Collectors, SceneType.CEScreen),
            solitairePopUp = new SolitairePopUp(SolitairePopUpType.CESolitaires),
            musicPlayerPopUP = new MusicPlayer(music),
            awardsPopUp = new AwardsPopUp(),
            decksPopUp = new PremiumDecksPopUp(),
            premiumContinuePopUp = new PremiumContinuePopUp(),
            strategyGuidePopUp = new StrategyGuidePopUp(),
            makingOfPopUp = new MakingOfPopUp(),
            creaturePopUp = new Creatures.CreaturePopUp(),
            shopPopUp = new Shop(isCE: true),
        };
        var checker = new AvailabilityChecker(screen.awardsPopUp.popup, screen.contentPopUp.popUp, screen.solitairePopUp.popUp);
        // The checks hang on the windows' own show event and not on the clicks, so they also hold
        // when TitlePopUpOpener opens the content or solitaire window without a chest being
        // clicked.
        screen.awardsPopUp.popup.events.onShowStart += checker.Check_Availability_Awards;
        screen.contentPopUp.popUp.events.onShowStart += checker.Check_Availability_BonusContent;
        screen.solitairePopUp.popUp.events.onShowStart += checker.Check_Availability_Solitaires;

        return SceneRoot.Build(
            Treasury.Build(),
            music,
            new TitlePopUpOpener
            {
                Pickers =
                {
                    [ProfileTarget.PopUpType.Picker] = target => screen.contentPopUp.Show(target.levelType),
                    [ProfileTarget.PopUpType.BonusSolitaire] = _ => screen.solitairePopUp.Show(),
                },
            }.Named("PopUpOpener"),
            new Node("Menu",
                Panels.Ribbon("Extras", 5.4f, out _).With(new GivesWayToWindows()).At(0, 4.3f),
                ViewAnchor.At(-1, 1, Buttons.Round("back", PremiumScreen.Click_Back).At(0.8f, -0.7f)),
                Voyage(screen).With(new GivesWayToWindows()).At(0, 0.55f),
                Games(screen).With(new GivesWayToWindows()).At(0, -1.3f),
                Keepsakes(screen).With(new GivesWayToWindows()).At(0, -3.75f)).OnLayer(Layers.UI),
            screen.contentPopUp,
            screen.solitairePopUp,
            screen.musicPlayerPopUP,
            screen.awardsPopUp,
            screen.decksPopUp,
            screen.premiumContinuePopUp,
            screen.strategyGuidePopUp,
            screen.makingOfPopUp,
            screen.creaturePopUp,
            screen.shopPopUp.Windows,
            // After the windows, so that the Escape which leaves the screen first lets the open one close and save.
            screen.Named("Screen"));
    }

    /// <summary>
    /// Five chests open the same content window, each with its own level type, and the clam opens
    /// the solitaire window. They can be clicked while locked too: the window starts to show, and
    /// the checker puts its message in place of it.
    /// </summary>
    static Grid Games(PremiumScreen screen) => Grid.Row(2.05f).With(
        Chest("map/nodes/chest-supersize-open", "TitleSupersize", screen.Click_ExtraSupersizeLevels),
        Chest("map/nodes/chest-challenge-open", "TitleChallenge", screen.Click_ExtraChallengeLevels),
        Chest("map/nodes/chest-match2-open", "TitleMatch2", screen.Click_ExtraMatch2Levels),
        Chest("map/nodes/chest-sliding-open", "TitleSliding", screen.Click_ExtraSlidingLevels),
        Chest("map/nodes/chest-mahjong-open", "TitleMahjong", screen.Click_ExtraMahjongLevels),
        Chest("map/nodes/clam-open", "TitleSolitaires", screen.Click_ExtraSolitaires));

    /// <summary>
    /// These buttons look the same whether or not the collectors content is unlocked. The awards
    /// are still turned away by the checker, once their window starts to show.
    /// </summary>
    static Grid Keepsakes(PremiumScreen screen) => Grid.Row(1.62f).With(
        Keepsake("book", "PremiumGuide", screen.Click_Strategy),
        Keepsake("quill", "PremiumMakingOf", screen.Click_MakingOf),
        Keepsake("picture", "TitleWallpapers", PremiumScreen.Click_Wallpapers),
        Keepsake("music", "PremiumMusic", screen.Click_Music),
        Keepsake("cards", "PremiumDecks", screen.Click_ExtraDecks),
        Keepsake("creatures/icon-10", "TitleCreatures", screen.Click_Creatures),
        Keepsake("trophy", "Awards", screen.Click_ExtraAwards),
        Keepsake("shop", "Shop", screen.Click_Shop));

    /// <summary>
    /// The caption's 1.56 stays just under the row's 1.62, which keeps neighbouring captions apart.
    /// </summary>
    static Button Keepsake(string icon, string tag, Action clicked) => Buttons.Captioned(icon, tag, clicked, captionWidth: 1.56f);

    /// <summary>The way to the collectors' map, locked as the chests are until the first voyage is over.</summary>
    static Button Voyage(PremiumScreen screen)
    {
        const float Width = 5.2f, Height = 1.25f;
        bool isOpen = Profile.current.isCEUnlocked;
        // The button keeps its action in both states, since Click_ExtraLevels looks at the profile
        // again and answers a locked click with a message. Only the tone and the lock icon differ
        // here.
        var button = Buttons.Text("PremiumLevels", screen.Click_ExtraLevels, Width, isOpen ? Tone.Primary : Tone.Secondary, "map", Height);
        // Puts the lock near the lower right corner, at 2.3 and -0.525 from the button's centre.
        return isOpen ? button : button.With(Panels.Icon("lock", 0.6f).At(Width / 2 - 0.3f, -Height / 2 + 0.1f));
    }

    /// <summary>
    /// Takes the open picture and derives the closed one from its name: chest-match2-open becomes
    /// chest-match2-closed. A picture without "-open" in its name would look the same locked and
    /// unlocked, apart from the glow and the lock.
    /// </summary>
    static Button Chest(Picture open, string tag, Action clicked)
    {
        bool isOpen = Profile.current.isCEUnlocked;
        return Buttons.Bare(clicked, 1.9f, 2.1f,
            isOpen ? Panels.Glow(2.4f, Palette.Gold.WithAlpha(0.45f)).At(0, 0.2f) : null,
            Panels.Icon(isOpen ? open.Name : open.Name.Replace("-open", "-closed"), 1.9f).At(0, 0.25f),
            isOpen ? null : Panels.Icon("lock", 0.6f).At(0.55f, -0.2f),
            Labels.Local(tag, Styles.Light with { FontSize = 26 }, 1.9f, 0.4f).At(0, -0.88f)).Named(tag);
    }
}
