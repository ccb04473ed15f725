/*
 * Shows a quest on top of OpeningNode, adding a passed state, rays that grow with the hover and a
 * pulse when it is chosen. It keeps the profile record it was given and looks at it on each tick,
 * so a quest that is passed later changes its look without another call to SetProfileData.
 */
using Profiles;
using Widgets;

namespace Maps;

/// <summary>A quest's lighthouse, dark until it is opened.</summary>
public sealed class MapQuest : OpeningNode
{
    public readonly QuestData questData;

    readonly Sprite rays = new("ui/rays", 2.6f, 2.6f) { Cover = Rays.Cover, Order = -1, Enabled = false, Color = Palette.PaleGold };
    readonly Sprite passedMark = new("map/nodes/passed");
    ProfileQuest? profQuest;
    Routine? pulse;

    /// <summary>
    /// Quest numbers start at 1 and site indexes at 0, hence questId - 1. An unknown quest throws.
    /// </summary>
    public MapQuest(FlowType flow, int questId)
        : base(Site.StarsOf(flow, null, questId - 1), "map/nodes/quest-closed", "map/nodes/quest-open", (0.4f, 2))
    {
        questData = GameVars.GetQuestData(flow, questId) ?? throw new ArgumentException($"There is no quest {questId}.");
        opened.With(rays.At(0, 0.4f), passedMark.At(0.45f, -0.1f).Inactive());
        opened.Add(NameBand.Of($"{TextManager.GetText("QuestTitle")} {questId}"));
        this.Named($"Quest {questId}");
    }

    public void SetProfileData(ProfileQuest? record)
    {
        profQuest = record;
        if (record is { isPassed: true })
            Set_Passed();
        else
            SetState(record is { isUnlocked: true } ? MapLevelState.Available : MapLevelState.Locked);
    }

    public void Set_Passed()
    {
        SetState(MapLevelState.Passed);
        passedMark.Node.Active = true;
    }

    /// <summary>
    /// Follows the same 0 to 1 value as the base highlight and switches the rays off entirely at 0.
    /// </summary>
    protected override void SetHover(float hoverValue)
    {
        base.SetHover(hoverValue);
        (rays.Alpha, rays.Enabled) = (0.35f * hoverValue, hoverValue != 0);
    }

    /// <summary>
    /// A click during a running pulse does not restart it, but still reaches base.Choose.
    /// </summary>
    protected override void Choose()
    {
        if (pulse?.IsRunning != true)
            pulse = Run(Motion.Animate(rate: 5, Swell));
        base.Choose();
    }

    /// <summary>
    /// Comparing with state makes the change happen once, not on every tick. The base call drives
    /// the hover and must stay.
    /// </summary>
    protected override void Tick()
    {
        base.Tick();
        if (profQuest is { isPassed: true } && state != MapLevelState.Passed)
            Set_Passed();
    }

    void Swell(float p) => rays.Node.SetScale(Libs.Math.BezierValue(1, 1, 1.25f, 1.25f, p));
}
