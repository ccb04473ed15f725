/*
 * Lays out the levels of a pack in three columns and reports a press through the callback given to
 * the constructor. PackLevels makes one blank button for each place in a pack, and Show then gives
 * each its number, game and state. Show has to run before a button is pressed, since level is 0
 * until SetLevelData sets it.
 */
using Profiles;
using Widgets;

namespace Maps;

/// <summary>The six levels of a pack, under a line about their game.</summary>
public sealed class PackLevels : Component
{
    public readonly MapContentLevelButton[] buttons;

    readonly Label about = Labels.Plain("", Styles.Body, 7.8f, 0.85f);

    public PackLevels(Action<int> play)
    {
        buttons = [.. Enumerable.Range(0, ProfileContent.PackSize).Select(_ => new MapContentLevelButton(play))];
        this.With(about.At(0, 2.15f), new Grid(3, 2.6f, 1.7f).With(buttons).At(0, -0.05f));
    }

    public void Show(MapContentLevel pack)
    {
        about.Text = TextManager.GetText(ContentKind.Of(pack.contentType).AboutTag);
        // Zip pairs button and number by position and stops at the shorter sequence. Progress is
        // read from the flow of the current map screen, not from the pack.
        foreach (var (button, number) in buttons.Zip(ProfileContent.GetPackArray(pack.packIndex)))
            button.SetLevelData(number, pack.contentType, MapScreen.instance.flow);
    }
}

public sealed class MapContentLevelButton : Component
{
    public readonly LevelBadge badge = new(1.1f);

    readonly Label label_Number = Labels.Plain("", Styles.Heading with { FontSize = 54 }, 0.9f, 0.8f);
    readonly Action<int> play;

    public MapContentLevelButton(Action<int> play)
    {
        this.play = play;
        this.With(Buttons.Tile(Click, 2.45f, 1.55f, badge.At(-0.48f, 0.02f), label_Number.At(0.58f, 0.02f)));
    }

    public int level { get; private set; }

    public void SetLevelData(int levelNumber, LevelType levelType, ProfileFlow flow)
    {
        (level, label_Number.Text) = (levelNumber, $"{levelNumber}");
        // A missing record counts as not passed. Locked is not a case here: what is not passed
        // shows as available.
        bool isPassed = flow.GetContentLevel(levelType, levelNumber, false) is { passed: true };
        badge.Show(levelType, isPassed ? MapLevelState.Passed : MapLevelState.Available);
    }

    public void Click()
    {
        SoundManager.Play_Click();
        Log.Info("click");
        play(level);
    }
}
