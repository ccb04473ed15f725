/*
 * Shows one quest at a time and decides what a click on its levels does. The constructor builds a
 * QuestMap for each quest of the flow; Show activates one and fills it from the profile. With no
 * joker in hand a click launches the level. Otherwise QuestJokersPanel.SkippLevel flies the sea
 * horse there and then calls CheckAfterUnlockLevelBySkipper, which hands over to QuestPassedPopUp
 * once the whole quest is passed.
 */
using FrontEnd;
using Profiles;
using Widgets;

namespace Maps;

/// <summary>One quest as a small chart of its levels, with its creature on one side and the player's jokers on the other.</summary>
public sealed class MapQuestPickerPopUp : Component
{
    const float ChartX = -1.35f, HintsY = -3.25f;

    public readonly PopUp popUp;
    public readonly QuestJokersPanel jokersPanel = new();

    readonly QuestMap[] quests;
    readonly QuestPassedPopUp questPassedPopUp;
    readonly Porthole fishImage = new(2.3f);
    readonly Node hints;
    readonly Label questFinishedText;

    public MapQuestPickerPopUp(FlowType flow, QuestPassedPopUp questPassedPopUp)
    {
        this.questPassedPopUp = questPassedPopUp;
        var definitions = flow == FlowType.Collectors ? GameVars.questsCE : GameVars.questsSE;
        quests = [.. definitions.Select(quest => new QuestMap(quest, OnLevelClicked))];
        // Gives the property a value before the first Show, and needs the flow to have at least
        // one quest.
        currQuestMap = quests[0];
        hints = new Node("Hints",
            Labels.Local("QuestHint1", Styles.Strong, 8.4f, 0.5f).At(0, 0.26f),
            Labels.Local("QuestHint2", Styles.Small with { FontSize = 26 }, 8.4f, 0.5f).At(0, -0.22f));
        questFinishedText = Labels.Local("QuestFinished", Styles.Heading, 8.4f, 1);
        popUp = Windows.Create(null, 12.4f, 8.5f, Click_Exit).With(this,
            new Node("Chart", new Sprite("map/quests/chart"), new Sprite("ui/frame", 8.75f, 6.05f)).With(quests).At(ChartX, 0.5f),
            hints.At(ChartX, HintsY),
            questFinishedText.At(ChartX, HintsY),
            fishImage.At(4.45f, 0),
            jokersPanel.At(4.45f, -1.3f));
        popUp.events.onShowFinish += OnFinishShow;
    }

    public QuestMap currQuestMap { get; private set; }

    public void Show(MapQuest mapQuest)
    {
        var quest = mapQuest.questData;
        var record = Profile.current.currFlow.GetQuest(quest.questId, true)!;
        Windows.TitleOf(popUp).Text = $"{TextManager.GetText("QuestTitle")} {quest.questId}";
        popUp.Show();
        // Has to come before the creature is placed, since OnShow decides whether the panel is
        // active. It also comes before isQuestPopUpShowedOnce is set below: while that flag is
        // still false the panel stays hidden, and a later opening shows it.
        jokersPanel.OnShow(fadesIn: false);
        // Quest ids start at 1, so quest 3 is quests[2]; the definitions must be listed in the
        // order of their ids.
        currQuestMap = quests[quest.questId - 1];
        Array.ForEach(quests, map => map.Node.Active = map == currQuestMap);
        currQuestMap.Fill(record);
        // The creature moves up to leave room for the jokers, or sits near the middle when their
        // panel is hidden.
        fishImage.Node.Y = jokersPanel.Node.Active ? 2.4f : 0.5f;
        fishImage.Picture = MapAssets.CreatureOf(quest);
        (hints.Active, questFinishedText.Node.Active) = (!record.isPassed, record.isPassed);
        Profile.current.flags.isQuestPopUpShowedOnce = true;
    }

    public void Click_Exit()
    {
        // The joker is spent at take-off but the level is passed only on arrival. Closing in
        // between would destroy the sea horse with the level still unpassed.
        if (jokersPanel.currSeaHorse is { isFlying: true })
            return;
        SoundManager.Play_Click();
        popUp.Hide();
        jokersPanel.ClearSeaHorse();
    }

    public void OnLevelClicked(MapQuestLevelButton level)
    {
        // With a joker in hand, a click on a passed level does nothing, so no joker is spent on
        // it. Without one, a passed level can be played again.
        if (!jokersPanel.isCurrSkipper)
            level.RunLevel();
        else if (!level.isPassed)
            jokersPanel.SkippLevel(level, then: CheckAfterUnlockLevelBySkipper);
    }

    public void CheckAfterUnlockLevelBySkipper()
    {
        if (!currQuestMap.buttons.All(level => level.isPassed))
            return;
        popUp.Hide();
        questPassedPopUp.Show(currQuestMap.questData);
    }

    public void OnFinishShow()
    {
        var marks = Profile.current.tutorial;
        if (!Settings.isTutorial)
            return;
        // Shows one tip at an opening. The joker tip waits until the first is marked as shown, and
        // so does not point at the panel while a first opening still hides it.
        if (!marks.isQuestTutorialShowed)
            UniversalTutorial.Show("QuestTipEnter", HintsY, hasArrow: false, popUp, () => marks.isQuestTutorialShowed = true)
                .At(ChartX, 0);
        else if (!marks.isQuestSkipTutorialShowed)
            UniversalTutorial.Show("QuestTipJoker", HintsY, owner: popUp, shown: () => marks.isQuestSkipTutorialShowed = true)
                .At(ChartX, 0).PointArrow(jokersPanel.jokersTutorialPoint, -270);
    }
}
