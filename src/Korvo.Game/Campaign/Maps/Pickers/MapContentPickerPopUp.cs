/*
 * Shows the levels of one opened pack and sends the chosen one to PlayMapContent. Show stores the
 * pack and fills PackLevels, whose buttons report only a level number; Click_Level joins that
 * number to the stored pack. The same window and buttons serve one pack after another.
 */
using Widgets;

namespace Maps;

/// <summary>The levels in an open chest.</summary>
public sealed class MapContentPickerPopUp : Component
{
    public readonly PopUp popUp;
    public readonly PackLevels levels;

    readonly PlayMapContent playMapContent;
    MapContentLevel? mapContentLevel;

    public MapContentPickerPopUp(PlayMapContent playMapContent)
    {
        this.playMapContent = playMapContent;
        levels = new(Click_Level);
        popUp = Windows.Create(null, 9.2f, 5.9f, Click_Exit).With(this, levels.At(0, -0.5f));
    }

    public void Show(MapContentLevel contentPack)
    {
        mapContentLevel = contentPack;
        popUp.Show();
        // packIndex counts from zero, so index 0 is titled as set 1.
        Windows.TitleOf(popUp).Text = $"{TextManager.GetText(ContentKind.Of(contentPack.contentType).SetTag)} {contentPack.packIndex + 1}";
        levels.Show(contentPack);
    }

    public void Click_Exit()
    {
        SoundManager.Play_Click();
        popUp.Hide();
    }

    public void Click_Level(int levelNumber)
    {
        // No pack is stored before the first Show, and a click is then ignored.
        if (mapContentLevel is not null)
            playMapContent.PlayContentPackSpecificLevel(mapContentLevel, levelNumber);
    }
}
