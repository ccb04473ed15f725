/*
 * Shows a level's number on a shield, with the number worked out by NumberOf.
 */
using Profiles;
using Widgets;

namespace Game;

public sealed class PanelLevel : Component
{
    /// <summary>
    /// The text is fixed here, so another target needs a new panel. A normal Collectors level 3
    /// reads as maxLevelsOfStandardFlow + 3.
    /// </summary>
    public PanelLevel(ProfileTarget target) => this.With(
        new Sprite("table/level").Named("Shield"),
        Labels.Local("LevelText", Styles.Light with { FontSize = 19 }, 1, 0.24f).At(0, 0.26f),
        Labels.Plain($"{NumberOf(target)}", Styles.Number with { FontSize = 38 }).At(0, -0.05f));

    /// <summary>The collectors' map levels go on counting where the standard ones end.</summary>
    public static int NumberOf(ProfileTarget target) => target switch
    {
        { isThisQuest: true } => target.questLevelNumber,
        { isThisNormalLevel: true, flowType: FlowType.Collectors } => target.levelNumber + Profile.maxLevelsOfStandardFlow,
        _ => target.levelNumber,
    };
}
