/*
 * Answers the clicks of the extras menu, which PremiumScene ties to its buttons. Each click hands
 * SoundManager.ClickThen an action that shows a window or changes the scene. The windows are
 * required members, so whoever creates this object must supply them. Only the voyage is refused
 * here while locked; for awards, bonus levels and solitaires AvailabilityChecker does it when
 * their windows start to show.
 */
using Awards;
using BonusGames;
using KorvoSolitaire;
using Maps;
using Profiles;

namespace Extras;

/// <summary>The menu of the collectors content and the extras.</summary>
public sealed class PremiumScreen : Component
{
    public required ContentPopUp contentPopUp;
    public required SolitairePopUp solitairePopUp;
    public required MusicPlayer musicPlayerPopUP;
    public required AwardsPopUp awardsPopUp;
    public required PremiumDecksPopUp decksPopUp;
    public required PremiumContinuePopUp premiumContinuePopUp;
    public required StrategyGuidePopUp strategyGuidePopUp;
    public required MakingOfPopUp makingOfPopUp;
    public required Creatures.CreaturePopUp creaturePopUp;
    public required Shop shopPopUp;

    public static void Click_Back() => SoundManager.ClickThen(() => Global.ChangeScene("TitleScreen"));

    public static void Click_Wallpapers() => SoundManager.ClickThen(() => Global.ChangeScene("WallpaperCE"));

    public void Click_Strategy() => SoundManager.ClickThen(strategyGuidePopUp.Show);

    public void Click_MakingOf() => SoundManager.ClickThen(makingOfPopUp.Show);

    /// <summary>
    /// The action is chosen at the moment of the click, and the order of the cases matters. A
    /// locked profile gets the message even if its collectors flow could be continued, and the map
    /// opens directly only when the content is unlocked and there is nothing to continue.
    /// </summary>
    public void Click_ExtraLevels() => SoundManager.ClickThen(Profile.current switch
    {
        { isCEUnlocked: false } => () => InfoPopUp.instance.Tell("CELockedVoyage"),
        { collectorsFlow.isContinueAllowed: true } => premiumContinuePopUp.Show,
        _ => () => Global.ChangeScene("MapCE"),
    });

    public void Click_ExtraSupersizeLevels() => SoundManager.ClickThen(() => contentPopUp.Show(LevelType.Supersize));

    public void Click_ExtraChallengeLevels() => SoundManager.ClickThen(() => contentPopUp.Show(LevelType.Challenge));

    public void Click_ExtraMatch2Levels() => SoundManager.ClickThen(() => contentPopUp.Show(LevelType.Match2));

    public void Click_ExtraSlidingLevels() => SoundManager.ClickThen(() => contentPopUp.Show(LevelType.Sliding));

    public void Click_ExtraMahjongLevels() => SoundManager.ClickThen(() => contentPopUp.Show(LevelType.Mahjong));

    public void Click_ExtraSolitaires() => SoundManager.ClickThen(solitairePopUp.Show);

    public void Click_Music() => SoundManager.ClickThen(musicPlayerPopUP.Show);

    public void Click_ExtraAwards() => SoundManager.ClickThen(awardsPopUp.Show);

    public void Click_ExtraDecks() => SoundManager.ClickThen(decksPopUp.Show);

    public void Click_Creatures() => SoundManager.ClickThen(creaturePopUp.Show);

    public void Click_Shop() => SoundManager.ClickThen(shopPopUp.Show);

    protected override void Tick()
    {
        // Escape does what the back button does. The first test keeps a repeated press from asking
        // for another scene while a change is already running.
        if (!Global.isScreenChanging && Keys.WentDown(Key.Escape))
            Click_Back();
    }
}
