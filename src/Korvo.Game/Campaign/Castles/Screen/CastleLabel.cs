/*
 * Writes a level once at the start, or keeps an emerald count up to date by comparing it each tick
 * with the last one written.
 */
using Profiles;

namespace Castles;

/// <summary>Shows the level reached, or the emeralds in hand.</summary>
public sealed class CastleLabel : Component
{
    /// <summary>
    /// -1 differs from 0, so an empty purse is written too.
    /// </summary>
    int lastValue = -1;

    public enum LabelType { Level, Emeralds }

    public required LabelType labelType { get; init; }

    public required Label label { get; init; }

    static Profile Player => Profile.current;

    protected override void Started()
    {
        // Collectors levels are numbered on from the end of the standard ones.
        int level = Player.currFlow.currLevel + (Player.currFlowType == FlowType.Collectors ? Profile.maxLevelsOfStandardFlow : 0);
        if (labelType == LabelType.Level)
            label.Text = $"{TextManager.GetText("LevelText").Trim()} {level}";
        Tick();
    }

    protected override void Tick()
    {
        if (labelType == LabelType.Emeralds && lastValue != Player.res.emeralds)
            label.Text = $"{lastValue = Player.res.emeralds}";
    }
}
