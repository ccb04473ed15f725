/*
 * Stands for one level on a quest's chart. Fill ties the button to its record in the profile, and
 * the badge is drawn from that record. A press only reaches the callback, so the owner decides
 * between RunLevel and spending a joker, which ends in PassMeInProfile.
 */
using Profiles;
using Widgets;

namespace Maps;

public sealed class MapQuestLevelButton : Component
{
    public readonly Button button;

    readonly QuestData myQuest;
    readonly QuestData.QuestLevelData questLevelData;
    readonly LevelBadge badge = new(1.15f);
    readonly Action<MapQuestLevelButton> clicked;
    ProfileQuestLevel? profileQuestLevel;

    public MapQuestLevelButton(QuestData myQuest, QuestData.QuestLevelData questLevelData, Action<MapQuestLevelButton> clicked)
    {
        (this.myQuest, this.questLevelData, this.clicked) = (myQuest, questLevelData, clicked);
        var label_Level = Labels.Plain($"{TextManager.GetText("LevelText")} {position}", Styles.Light with { FontSize = 25 }, 1.7f, 0.36f);
        this.With(button = Buttons.Bare(Clicked, 1.25f, 1.25f, badge, label_Level.At(0, -0.72f)));
    }

    /// <summary>
    /// False until Fill has supplied a record.
    /// </summary>
    public bool isPassed => profileQuestLevel?.isPassed == true;

    /// <summary>
    /// The index counts from zero and the position from one, so index 0 reads as level 1. The same
    /// number keys the record in Fill and goes into the launch target with the quest id.
    /// </summary>
    int position => questLevelData.levelIndexInLevelsArray + 1;

    public void Fill(ProfileQuest record)
    {
        profileQuestLevel = record.GetLevel(position, true);
        ShowState();
    }

    public void Clicked()
    {
        SoundManager.Play_Click();
        clicked(this);
    }

    public void RunLevel() => Launcher.Launch(new(
        questLevelData.levelType, MapScreen.instance.sceneType, ProfileTarget.PopUpType.Quest, Profile.current.currFlowType,
        questLevelData.levelNumber, myQuest.questId, position));

    public void PassMeInProfile()
    {
        // Without a record nothing is written, and the badge stays available.
        profileQuestLevel?.isPassed = true;
        ShowState();
    }

    void ShowState() => badge.Show(questLevelData.levelType, isPassed ? MapLevelState.Passed : MapLevelState.Available);
}
