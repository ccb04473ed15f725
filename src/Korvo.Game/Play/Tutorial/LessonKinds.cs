/*
 * Decides when the tutorial lessons fit the state of the game. Each class answers OnCheck from
 * what it finds on the board, in the waste, in the profile or in the flags of ActionReporter,
 * while ids, texts, levels and pointers are set where the lesson is created. Most checks only
 * read; Lesson_2_Deck also has the board search for playable cards. Lesson_Generic adds lights in
 * OnStart and removes them in OnFinished.
 */
using KorvoSolitaire.Cards;
using Profiles;

namespace KorvoSolitaire.Tutorial;

public sealed class Lesson_1_Basics : TutorialLesson
{
    public override bool OnCheck() => true;
}

public sealed class Lesson_2_Deck : TutorialLesson
{
    public override bool OnCheck()
    {
        // Cards in flight are not settled yet, so the lesson waits for them before it judges that
        // no move is left.
        if (FlyingCards.flyingCards.Count > 0)
            return false;
        // Has to come before isAnyPlayableCard is read, so that the answer fits the present table.
        board.FindPlayableCards();
        return !board.isAnyPlayableCard;
    }
}

public sealed class Lesson_3_AceAnd2 : TutorialLesson
{
    /// <summary>
    /// An empty waste gives null, which matches neither rank, so the check is false.
    /// </summary>
    public override bool OnCheck() => GameLogic.instance.waste.GetLastCard()?.seq is CardSeq.Ace or CardSeq.Card_2;
}

public sealed class Lesson_10_KeyFound : TutorialLesson
{
    public override bool OnCheck() => board.cards.Exists(static card => card is { cardType: KeyCard, isUncovered: true });

    /// <summary>
    /// Adds a way out to the base rule: the lesson also leaves once the game has moved on to the
    /// key and its lock.
    /// </summary>
    public override bool OnLeaveCheck() => base.OnLeaveCheck() || GameLogic.currState is GameState.KeyAndLock or GameState.UnlockingLock;
}

public sealed class Lesson_13_HammerUsed : TutorialLesson
{
    public override bool OnCheck() => ActionReporter.wasChainBroken;
}

public sealed class Lesson_16a_SwordUncovered : TutorialLesson
{
    /// <summary>
    /// Tests the first sickle in board order and no other, which is the same card that
    /// TutorialTargets.Find gives the lesson's pointers. A second sickle lying open does not count
    /// while the first is covered.
    /// </summary>
    public override bool OnCheck() => TutorialTargets.FirstCard<SickleCard>()?.isUncovered == true;
}

public sealed class Lesson_16b_SwordUsed : TutorialLesson
{
    public override bool OnCheck() => ActionReporter.wasSicklePlayed;
}

public sealed class Lesson_21_WildCard : TutorialLesson
{
    /// <summary>The card that the player holds, whatever its rank.</summary>
    public override Picture iconNow =>
        WildCardManager.instance?.wildCards.Find(static wild => !wild.card.isJoker) is { } held
            ? NoAtlasAssets.GetWildCardImage(held.seq)
            : icon;

    /// <summary>
    /// The profile's count is tested for jokers as well, so the manager's answer is what tells a
    /// ranked wild card from a joker. Without a manager the lesson does not fit.
    /// </summary>
    public override bool OnCheck() =>
        Profile.current.powerUps.wildCards.Count > 0 && WildCardManager.instance?.GetFirstWildCard() is not null;
}

public sealed class Lesson_21b_Joker : TutorialLesson
{
    public override bool OnCheck() => Profile.current.powerUps.wildCards.Count > 0 && WildCardManager.instance?.GetFirstJoker() is not null;
}

public sealed class Lesson_22_Combo : TutorialLesson
{
    public override bool OnCheck() => GameLogic.isCombo;
}

public sealed class Lesson_23_MoveMissed : TutorialLesson
{
    public override bool OnCheck() => ActionReporter.wasMoveMissed;
}

public sealed class Lesson_24_TimedMode : TutorialLesson
{
    public override bool OnCheck() => Profile.currentGameMode == GameMode.Timed;
}

public sealed class Lesson_25_MoneyForShop : TutorialLesson
{
    public override bool OnCheck() => Profile.current.res.gold >= 200;
}

public sealed class Lesson_250_UseShopReminder : TutorialLesson
{
    /// <summary>
    /// Needs both: at 800 gold a player who has bought nothing but undos is reminded, one who has
    /// bought something else is not.
    /// </summary>
    public override bool OnCheck() => Profile.current.res.gold >= 800 && !Profile.current.powerUps.wasAnythingBoughtExceptUndo;
}

public sealed class Lesson_26_HammerUncovered : TutorialLesson
{
    public override bool OnCheck() => TutorialTargets.FirstCard<HammerCard>()?.isUncovered == true;
}

public sealed class Lesson_27_Butterfly : TutorialLesson
{
    public override bool OnCheck() => GameLogic.currLevel.isButterfly;
}

public sealed class Lesson_42_Interlacer2 : TutorialLesson
{
    /// <summary>
    /// A board without a gate gives null, which is not Open, so the check is false.
    /// </summary>
    public override bool OnCheck() => TutorialTargets.FirstCardWith<Interlacer>()?.GetAddon<Interlacer>()?.state == InterlacerState.Open;
}

public sealed class Lesson_48_ColorCards : TutorialLesson
{
    public override bool OnCheck() => GameLogic.instance.waste.GetLastCard()?.cardType is ColorCard;
}

public sealed class Lesson_50_LevelSlided : TutorialLesson
{
    /// <summary>The id of the lesson that introduces sliding boards.</summary>
    public const int Introduction = 49;

    /// <summary>
    /// The constant is also the id given to the introducing lesson in Syllabus, which keeps the two
    /// in step.
    /// </summary>
    public override bool OnCheck() => Profile.current.tutorial.isLessonViewed(Introduction) && ActionReporter.wasLevelSlided;
}

/// <summary>Fits at once, and lights up every board card of one kind.</summary>
public sealed class Lesson_Generic : TutorialLesson
{
    List<SingleCardLighter> lightersList = [];

    public TutorialCardsLighter.LightType lightType { get; init; }

    public override bool OnCheck() => true;

    protected override void OnStart() => lightersList = TutorialCardsLighter.LightUpCards(lightType, this);

    protected override void OnFinished()
    {
        // The lights are nodes of their own and need destroying; clearing the list then keeps a
        // later finish from destroying them again.
        lightersList.ForEach(lighter => lighter.Node.Destroy());
        lightersList.Clear();
    }
}
