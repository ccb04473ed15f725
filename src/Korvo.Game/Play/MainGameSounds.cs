/*
 * Gives each event of the main game a method of its own, so that callers name the event and the
 * sound paths stay in one place. The methods hold no state and may be called in any order. Nearly
 * all go through the private Play to SoundManager.PlaySound; the two closing jingles use
 * PlayMusicInterruption instead.
 */
namespace KorvoSolitaire;

/// <summary>The sound of each event of the main game.</summary>
public static class MainGameSounds
{
    /// <summary>
    /// The variants of one event; Dice.Pick chooses one on each call.
    /// </summary>
    static readonly Sound[] cardPlayed = ["sfx/card-played-1", "sfx/card-played-2", "sfx/card-played-3", "sfx/card-played-4"];
    static readonly Sound[] powerUpShuffle = ["sfx/shuffle-1", "sfx/shuffle-2"];

    /// <summary>
    /// Started by CelebratePerfect, while Win plays NoPerfect on the other path, so a level's end
    /// sounds just one of the two.
    /// </summary>
    public static void Perfect() => SoundManager.PlayMusicInterruption("jingle/perfect", 1);
    public static void NoPerfect() => SoundManager.PlayMusicInterruption("jingle/no-perfect", 1);
    public static void StartGame() => Play("jingle/start");
    public static void SummaryStar() => Play("sfx/summary-star");
    public static void SummaryStarFlyIn() => Play("sfx/summary-star-fly-in");

    public static void CardPlayed() => Play(Dice.Pick(cardPlayed));
    public static void DeckCardPlayed() => Play("sfx/deck-card-played");
    /// <summary>
    /// With the setting off, null is passed on instead of a clip. The cast makes the whole choice a
    /// Sound?; without it the type would be string, and a null string would go through the
    /// conversion to Sound.
    /// </summary>
    public static void BadMove() => Play(Settings.isMissedHintSound ? "sfx/bad-move" : (Sound?)null);
    public static void Redeal() => Play("sfx/redeal");
    /// <summary>
    /// ClockTimer calls this as its count reaches 2, 1 and 0.
    /// </summary>
    public static void TimerTick() => Play("sfx/timer-tick");
    public static void ComboStarted() => Play("sfx/combo-started");
    public static void PlayingCardWhileCombo() => Play("sfx/playing-card-while-combo");
    public static void EndCombo() => Play("sfx/combo-ended");
    public static void ObjectiveAchieved() => Play("sfx/objective-achieved");

    public static void IceDestroyed() => Play("sfx/ice-destroy");
    public static void SealRemoved() => Play("sfx/seal-remove");
    public static void RibbonRemoved() => Play("sfx/ribbon-remove");
    public static void ChainDestroyed() => Play("sfx/chain-destroy");
    public static void VinesRemoved() => Play("sfx/vines-remove");
    public static void ButterflyFound() => Play("sfx/butterfly-found");
    public static void KeyStartsFlying() => Play("sfx/key-flying-start");
    public static void LockIsOpening() => Play("sfx/open-lock");
    public static void SicklePlaying() => Play("sfx/sickle-play");
    public static void HammerPlaying() => Play("sfx/hammer-play");
    public static void AdderPlaying() => Play("sfx/adder-play");
    public static void AddingNewCard() => Play("sfx/adding-card");

    public static void RemoveRandom() => Play("sfx/power-up-remove-random");
    public static void RemoveSelected() => Play("sfx/power-up-remove-selected");
    public static void Shuffle() => Play(Dice.Pick(powerUpShuffle));
    public static void FillPowerUp() => Play("sfx/power-up-filled");

    public static void FoundEmerald() => Play("sfx/found-emerald");
    public static void FoundGold() => Play("sfx/found-gold");
    public static void EmeraldStartedFlying() => Play("sfx/start-fly-emerald");
    public static void GoldStartedFlying() => Play("sfx/start-fly-gold");
    /// <summary>
    /// The Finisher calls this once per landed card, so 20 cards left in the deck give 20 plays.
    /// </summary>
    public static void GoldAdd() => Play("sfx/gold-add");

    static void Play(Sound? clip) => SoundManager.PlaySound(clip);
}
