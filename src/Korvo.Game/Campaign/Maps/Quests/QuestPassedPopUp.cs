/*
 * Presents the creature of a finished quest and records the quest as passed. Show does all the
 * lasting work: it marks the record, informs MapAwards and updates the quest's node on the map,
 * while OK only closes the window. It does not check the levels, so the caller must.
 */
using Profiles;
using Widgets;

namespace Maps;

/// <summary>Presents the creature of a finished quest.</summary>
public sealed class QuestPassedPopUp : Component
{
    public readonly PopUp popUp;

    readonly Porthole icon = new(3.4f);
    readonly MapAwards mapAwards;

    public QuestPassedPopUp(MapAwards mapAwards)
    {
        this.mapAwards = mapAwards;
        popUp = Windows.Create("QuestPassed", 8.4f, 7).With(this,
            icon.At(0, 1),
            Labels.Local("QuestPassedText", Styles.Body, 7, 1).At(0, -1.3f),
            Buttons.Text("OK", Click_OK, icon: "ok").At(0, -2.5f));
        popUp.events.onEscape = Click_OK;
    }

    public void Show(QuestData questData)
    {
        popUp.Show();
        var record = Profile.current.currFlow.GetQuest(questData.questId, true)!;
        record.isPassed = record.isShowedPassed = true;
        icon.Picture = MapAssets.CreatureOf(questData);
        mapAwards.OnQuestPassed();
        // Without a node for this quest on the map, only the profile changes.
        MapScreen.instance.mapManager.GetMapQuest(questData.questId)?.Set_Passed();
    }

    public void Click_OK()
    {
        SoundManager.Play_Click();
        popUp.Hide();
    }
}
