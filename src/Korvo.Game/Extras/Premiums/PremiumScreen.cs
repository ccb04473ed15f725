using Awards;
using BonusGames;
using GameFramework;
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

    public static void Click_Back() => Click(() => Global.ChangeScene("TitleScreen"));

    public static void Click_Wallpapers() => Click(() => Global.ChangeScene("WallpaperCE"));

    public void Click_Strategy() => Click(strategyGuidePopUp.Show);

    public void Click_MakingOf() => Click(makingOfPopUp.Show);

    public void Click_ExtraLevels() =>
        Click(Profile.current.collectorsFlow.isContinueAllowed ? premiumContinuePopUp.Show : () => Global.ChangeScene("MapCE"));

    public void Click_ExtraSupersizeLevels() => Click(() => contentPopUp.Show(LevelType.Supersize));

    public void Click_ExtraChallengeLevels() => Click(() => contentPopUp.Show(LevelType.Challenge));

    public void Click_ExtraMatch2Levels() => Click(() => contentPopUp.Show(LevelType.Match2));

    public void Click_ExtraSlidingLevels() => Click(() => contentPopUp.Show(LevelType.Sliding));

    public void Click_ExtraMahjongLevels() => Click(() => contentPopUp.Show(LevelType.Mahjong));

    public void Click_ExtraSolitaires() => Click(solitairePopUp.Show);

    public void Click_Music() => Click(musicPlayerPopUP.Show);

    public void Click_ExtraAwards() => Click(awardsPopUp.Show);

    public void Click_ExtraDecks() => Click(decksPopUp.Show);

    public void Click_Creatures() => Click(creaturePopUp.Show);

    public void Click_Shop() => Click(shopPopUp.Show);

    protected override void Tick()
    {
        if (!Global.isScreenChanging && Keys.WentDown(Key.Escape))
            Click_Back();
    }

    static void Click(Action action)
    {
        SoundManager.Play_Click();
        action();
    }
}
