namespace KorvoSolitaire;

/// <summary>What the level is doing. The player moves only in <see cref="Normal"/>.</summary>
public enum GameState
{
    LevelBegin,
    Normal,
    KeyAndLock,
    UnlockingLock,
    Adder_Playing,
    RemoveRandom,
    RemoveSelectedWait,
    RemoveSelectedWork,
    Shuffle,
    InitiatingLevel,
    PlayingWildCard,
    CollectingButterfly,
    Win,
    Finisher,
    None,
    Redeal,
    WaitToShowSummary,
    WildCardsHolderWorking,
}
