/*
 * Builds the tutorial's lessons as data: their ids, texts, icons, waits and pointers, and the
 * level or level type that they belong to. Feature and Kind create generic lessons with shared
 * settings; lessons with a condition of their own are created directly from their classes. Mark
 * and MarkWaste supply arrows and lights, which With hangs on a lesson. Pointers at the deck, the
 * shop and the like take their nodes from the record, so these must exist when Lessons is called.
 * Pointers at cards carry only a TutorialTarget, which is looked up when the lesson starts.
 */
using KorvoSolitaire.Levels;
using static KorvoSolitaire.Levels.FeatureSchedule;
using static KorvoSolitaire.Tutorial.TutorialArrow;
using static KorvoSolitaire.Tutorial.TutorialCardsLighter;
using static KorvoSolitaire.Tutorial.TutorialLesson;

namespace KorvoSolitaire.Tutorial;

/// <summary>Every lesson, in order of precedence, given the places on the table that arrows point at. Profiles store the ids.</summary>
public sealed record Syllabus(Node Deck, Node Waste, Node Run, Node Multiplier, Node Clock, Node Undo, Node Shop, Node Objectives,
    Node Edge)
{
    /// <summary>Holds the table while a tip fades in and no longer, so that the click which dismisses it also plays its card.</summary>
    const float Pause = 1 / TutorialManager.FadeRate;

    /// <summary>
    /// The order of the three groups, and of the entries inside them, is the precedence; the ids
    /// play no part in it. Id 41 stands between 14 and 15, and id 3 comes in the last group. A
    /// lesson can therefore be moved without touching its id, but a changed id no longer matches
    /// what profiles have stored, nor the lists of lessons to be seen first: 2 waits for 1, 42 for
    /// 41 and 250 for 25. Each call builds new lessons with new pointers, so a second call does not
    /// return the same objects.
    /// </summary>
    public TutorialLesson[] Lessons() => [.. Openings(), .. Discoveries(), .. Advice()];

    /// <summary>
    /// Makes the lesson for a board feature. Its level comes from the feature schedule, so the
    /// lesson moves along when the feature is given another first level. That level is what limits
    /// it, as the check of Lesson_Generic is always true. With a light type each fitting card is
    /// lit: id 12 passes Chains and lights the cards that have a ChainHolder. Without one nothing
    /// is lit, and the caller can hang on pointers instead, as id 9 does with Mark. The tip's
    /// height is left at its default.
    /// </summary>
    static Lesson_Generic Feature(int id, string tag, BoardFeature feature, string icon, LightType light = LightType.None) => new()
    {
        lessonId = id,
        textTag = tag,
        icon = icon,
        level = FirstLevel(feature),
        lightType = light,
        lockGameForTime = Pause,
    };

    /// <summary>
    /// Makes the lesson for a type of level, such as id 45 for challenges. It sets levelType where
    /// Feature sets level, so it is tied to no level number. The tip goes to the top, and no light
    /// type is set, so the lesson lights no cards by itself; what should be pointed at is added by
    /// the caller, as the objectives are for id 45 and the waste for id 46.
    /// </summary>
    static Lesson_Generic Kind(int id, string tag, LevelType type, string icon) =>
        new() { lessonId = id, textTag = tag, icon = icon, levelType = type, tipY = Top, lockGameForTime = Pause };

    /// <summary>
    /// Arrow and light look the card up separately when they start, by the same rule, and so meet
    /// on the same one. The arrow then stays where the card lay, while the light follows it. If no
    /// such card is found, the arrow stays hidden and the light goes out at its first late tick.
    /// New parts are made on each call, so lessons do not share them.
    /// </summary>
    static INodePart[] Mark(TutorialTarget card) => [new TutorialArrow(card), new TutorialLighter(card)];

    /// <summary>
    /// Not static like Mark, because it needs the Waste node of this syllabus. The light is given
    /// Transform, for which the search returns that node as it is; the arrow's constructor for
    /// nodes passes Transform by itself. The gap of 0.9 in place of the usual 0.8 keeps the arrow's
    /// tip a little farther from the middle of the waste.
    /// </summary>
    INodePart[] MarkWaste() =>
        [new TutorialArrow(Waste) { gap = 0.9f }, new TutorialLighter(TutorialTarget.Transform, Waste)];

    /// <summary>What is said as soon as a level lies ready.</summary>
    TutorialLesson[] Openings() =>
    [
        new Lesson_1_Basics { lessonId = 1, textTag = "Lesson_Basics", icon = "ui/icon-cards", level = 1, tipY = Top,
            lockGameForTime = Pause }
            .With(MarkWaste()).With(Mark(TutorialTarget.SpecificCard)),
        new Lesson_Generic { lessonId = 4, textTag = "Lesson_Treasure", icon = "ui/icon-castle", level = 2, tipY = Top },
        new Lesson_Generic { lessonId = 5, textTag = "Lesson_Stars", icon = "ui/icon-star", level = 3, tipY = Top },
        new Lesson_Generic { lessonId = 6, textTag = "Lesson_Undo", icon = "ui/icon-undo", level = 4, tipY = Top }
            .With(new TutorialArrow(Undo, ArrowDirection.Left) { gap = 0.5f }),
        Feature(9, "Lesson_Lock", BoardFeature.KeyAndLock, "cards/special/lock").With(Mark(TutorialTarget.LockCard)),
        Feature(11, "Lesson_Adder", BoardFeature.Adder, "cards/special/adder-2").With(Mark(TutorialTarget.AdderCard)),
        Feature(12, "Lesson_Chains", BoardFeature.Chains, "cards/special/hammer", LightType.Chains),
        Feature(14, "Lesson_Ribbons", BoardFeature.Ribbons, "cards/addons/scissors", LightType.Ribboned)
            .With(new TutorialArrow(TutorialTarget.Scissors)),
        Feature(41, "Lesson_Gates", BoardFeature.Gates, "cards/addons/gate-20", LightType.Interlacer)
            .With(new TutorialArrow(TutorialTarget.Interlacer)),
        Feature(15, "Lesson_Vines", BoardFeature.Vines, "cards/special/sickle", LightType.CardsWithVines),
        Feature(17, "Lesson_SuitSeals", BoardFeature.SuitSeals, "cards/addons/seal-hearts", LightType.SealedCards),
        Feature(18, "Lesson_Ice", BoardFeature.Ice, "ui/icon-snow", LightType.IceCards),
        Feature(47, "Lesson_ColorCards", BoardFeature.ColorCards, "cards/special/color-hearts", LightType.ColorCards),
        Feature(19, "Lesson_ColorSeals", BoardFeature.ColorSeals, "cards/addons/seal-red", LightType.SealedCards),
        Feature(40, "Lesson_Changers", BoardFeature.Changers, "cards/addons/changer-up", LightType.IncriserOrDecriser)
            .With(new TutorialArrow(TutorialTarget.IncriserOrDecriser)),
        Feature(20, "Lesson_NumberSeals", BoardFeature.NumberSeals, "cards/addons/seal-red", LightType.SealedCards),
        Kind(44, "Lesson_Supersize", LevelType.Supersize, "ui/icon-supersize"),
        Kind(45, "Lesson_Challenge", LevelType.Challenge, "ui/icon-target").With(new TutorialArrow(Objectives) { gap = 0.6f }),
        Kind(46, "Lesson_Match2", LevelType.Match2, "ui/icon-pair").With(MarkWaste()),
        Kind(Lesson_50_LevelSlided.Introduction, "Lesson_Sliding", LevelType.Sliding, "ui/icon-slide")
            .With(new TutorialArrow(Edge, ArrowDirection.Right) { gap = 0.5f }),
        new Lesson_24_TimedMode { lessonId = 24, textTag = "Lesson_Timed", icon = "ui/icon-clock", tipY = Top }
            .With(new TutorialArrow(Clock) { gap = 0.5f }),
    ];

    /// <summary>What is said when something turns up in play.</summary>
    TutorialLesson[] Discoveries() =>
    [
        new Lesson_2_Deck { lessonId = 2, textTag = "Lesson_Deck", icon = "ui/icon-cards", level = 1, lessonsRequiredToBeSeenFirst = [1],
            tipY = Top }
            .With(new TutorialArrow(Deck) { gap = 1 }, new TutorialLighter(TutorialTarget.Transform, Deck)),
        new Lesson_10_KeyFound { lessonId = 10, textTag = "Lesson_Key", icon = "cards/special/key",
            level = FirstLevel(BoardFeature.KeyAndLock) }
            .With(Mark(TutorialTarget.KeyCard)).With(new TutorialLighter(TutorialTarget.LockCard)),
        new Lesson_26_HammerUncovered { lessonId = 26, textTag = "Lesson_Hammer", icon = "cards/special/hammer",
            level = FirstLevel(BoardFeature.Chains) }
            .With(Mark(TutorialTarget.HammerCard)),
        new Lesson_13_HammerUsed { lessonId = 13, textTag = "Lesson_HammerUsed", level = FirstLevel(BoardFeature.Chains), timeDelay = 1 },
        new Lesson_16a_SwordUncovered { lessonId = 16, textTag = "Lesson_Sickle", icon = "cards/special/sickle",
            level = FirstLevel(BoardFeature.Vines) }
            .With(Mark(TutorialTarget.SickleCard)),
        new Lesson_16b_SwordUsed { lessonId = 160, textTag = "Lesson_SickleUsed", level = FirstLevel(BoardFeature.Vines), timeDelay = 1 },
        new Lesson_42_Interlacer2
        {
            lessonId = 42, textTag = "Lesson_GateOpen", icon = "ui/icon-castle", level = FirstLevel(BoardFeature.Gates),
            lessonsRequiredToBeSeenFirst = [41],
        }.With(Mark(TutorialTarget.Interlacer)),
        new Lesson_48_ColorCards
        {
            lessonId = 48, textTag = "Lesson_ColorOpen", icon = "cards/special/color-hearts", level = FirstLevel(BoardFeature.ColorCards),
            tipY = Top,
        }.With(MarkWaste()),
        new Lesson_50_LevelSlided { lessonId = 50, textTag = "Lesson_Slided", icon = "ui/icon-slide", levelType = LevelType.Sliding,
            timeDelay = 0.5f },
        new Lesson_22_Combo { lessonId = 22, textTag = "Lesson_Run", icon = "ui/icon-star", tipY = High }
            .With(new TutorialArrow(Run) { gap = 0.6f }, new TutorialArrow(Multiplier, ArrowDirection.Top) { gap = 0.4f }),
        new Lesson_23_MoveMissed { lessonId = 23, textTag = "Lesson_Missed", icon = "ui/icon-eye", tipY = Top }
            .With(new TutorialArrow(Undo, ArrowDirection.Left) { gap = 0.5f }),
    ];

    /// <summary>What can wait for a quiet moment.</summary>
    TutorialLesson[] Advice() =>
    [
        new Lesson_3_AceAnd2 { lessonId = 3, textTag = "Lesson_Ace", icon = "cards/set1/spades-1", tipY = Top, timeAfterLastLesson = 3 }
            .With(MarkWaste()),
        new Lesson_27_Butterfly { lessonId = 27, textTag = "Lesson_Butterfly", icon = "cards/addons/butterfly", timeAfterLastLesson = 2 }
            .With(Mark(TutorialTarget.Butterfly)),
        new Lesson_21_WildCard { lessonId = 21, textTag = "Lesson_Wild", icon = "cards/wild/wild-7", tipY = Top, timeAfterLastLesson = 2,
            timeDelay = 1 }
            .With(new TutorialArrow(TutorialTarget.PlayerOwnedWildCard) { gap = 0.55f }),
        new Lesson_21b_Joker { lessonId = 210, textTag = "Lesson_Joker", icon = "cards/wild/wild-14", tipY = Top, timeAfterLastLesson = 2,
            timeDelay = 1 }
            .With(new TutorialArrow(TutorialTarget.PlayerOwnedJoker) { gap = 0.55f }),
        new Lesson_25_MoneyForShop { lessonId = 25, textTag = "Lesson_Shop", icon = "ui/icon-shop", tipY = High, timeAfterLastLesson = 4 }
            .With(new TutorialArrow(Shop, ArrowDirection.Top) { gap = 0.4f }),
        new Lesson_250_UseShopReminder
        {
            lessonId = 250, textTag = "Lesson_ShopAgain", icon = "ui/icon-coin", lessonsRequiredToBeSeenFirst = [25], tipY = High,
            timeAfterLastLesson = 8,
        }.With(new TutorialArrow(Shop, ArrowDirection.Top) { gap = 0.4f }),
    ];
}
