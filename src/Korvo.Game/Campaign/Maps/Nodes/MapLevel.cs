/*
 * Shows one level on the map and turns clicks into choosing or playing it. SetProfileData reads
 * the player's record and, through SetState, sets state, looks, clickability and result together.
 * Call it before the level is shown, since the constructor leaves the result node as built. Click
 * relies on MapScreen.instance, its flow and its traveler.
 */
using Profiles;
using Widgets;

namespace Maps;

public enum MapLevelState { Available, Locked, Passed }

/// <summary>A numbered stop on the road, which shows the player's result. The first click chooses it and the second plays it.</summary>
public sealed class MapLevel : Component
{
    public static readonly Vector2 ClickSize = new(0.92f);

    public readonly int levelNumber;
    public readonly int maxEmeralds;
    public readonly Button button;
    public readonly Sprite icon = new();
    public readonly Sprite unfinished = new("map/nodes/unfinished");
    public readonly Sprite emeralds = new();
    public readonly Sprite stars = new();

    readonly Label number;
    readonly Node result;

    public MapLevel(FlowType flow, int levelNumber)
    {
        this.levelNumber = levelNumber;
        // May be 0, in which case the level shows no gem picture.
        maxEmeralds = FlowResources.GetEmeraldsCountForLevel(levelNumber, flow);
        number = Labels.Plain($"{ShownNumber(flow, levelNumber)}", Styles.Button with { FontSize = 30, BottomColor = null });
        button = Buttons.Create(MapAssets.redButton, Click, 1.3f, 1.3f, 1, number.At(0, 0.04f));
        button.Size = ClickSize;
        result = new Node("Result", stars.At(0, 0.47f), emeralds.At(0, -0.47f), icon.At(-0.48f, -0.04f), unfinished.At(0.47f, -0.04f));
        this.Named($"Level {levelNumber}").With(button, result);
    }

    public MapLevelState state { get; private set; } = MapLevelState.Locked;

    /// <summary>The collectors levels count on from the last standard one.</summary>
    public static int ShownNumber(FlowType flow, int levelNumber) =>
        levelNumber + (flow == FlowType.Collectors ? Profile.maxLevelsOfStandardFlow : 0);

    /// <summary>
    /// Passed is tested first, so a passed record counts whatever its unlocked flag says. A null
    /// record means locked.
    /// </summary>
    public void SetProfileData(ProfileNormalLevel? record)
    {
        if (record is { passed: true })
            Set_Passed(record);
        else if (record is { unlocked: true })
            SetState(MapLevelState.Available, MapAssets.yellowButton);
        else
            SetState(MapLevelState.Locked, MapAssets.redButton);
    }

    /// <summary>
    /// Compares with the flow's current level at the moment of the click, so the node keeps no
    /// memory of having been chosen. Locked levels are held back by the button's IsClickable, not
    /// here; code that calls this directly must check state itself.
    /// </summary>
    public void Click()
    {
        if (!MapScreen.isIdle)
            return;
        SoundManager.Play_Click();
        var screen = MapScreen.instance;
        if (levelNumber == screen.flow.currLevel)
            screen.PlayCurrentLevel();
        else
            screen.traveler.ChangeCurrLevel(this);
    }

    /// <summary>
    /// Fills in the pictures before SetState makes the result visible.
    /// </summary>
    void Set_Passed(ProfileNormalLevel record)
    {
        icon.Picture = MapAssets.GetModeSprite(record.mode);
        emeralds.Picture = MapAssets.GetEmeraldSprite(maxEmeralds, record.emeraldsCollected);
        stars.Picture = MapAssets.stars[record.stars];
        // Marks a passed level that still has emeralds to find: 2 of 3 shows the mark, 3 of 3
        // hides it, and so does 0 of 0.
        unfinished.Node.Active = record.emeraldsCollected != maxEmeralds;
        SetState(MapLevelState.Passed, MapAssets.greenButton);
    }

    /// <summary>
    /// The one place where state changes, which keeps the button and the result in step with it.
    /// The result stays hidden for a level that is open but not yet passed.
    /// </summary>
    void SetState(MapLevelState next, ButtonLooks looks)
    {
        (state, button.Looks) = (next, looks);
        button.IsClickable = next != MapLevelState.Locked;
        result.Active = next == MapLevelState.Passed;
    }
}
