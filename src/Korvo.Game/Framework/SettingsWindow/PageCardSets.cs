/*
 * Shows three rows of pictures, for card faces, card backs and emerald colours. Choice builds a
 * row and fills the matching list with one selection mark per picture; a click stores the
 * picture's index in Settings, and OnShow then moves the marks. Nothing is saved here: the window
 * does that when it closes.
 */
using Widgets;

namespace GameFramework.GameSettings;

/// <summary>The choice of card faces, card back and emerald colour.</summary>
public sealed class PageCardSets : Page
{
    const int StylishAward = 3;

    public readonly List<Node> pickedSets = [];
    public readonly List<Node> pickedReverses = [];
    public readonly List<Node> pickedGemColors = [];

    public PageCardSets()
    {
        Picture[] faces = ["cards/set1/hearts-12", "cards/set2/hearts-12", "cards/set3/hearts-12"];
        // The order of the pictures is what the settings store, so reordering them would change
        // what players have already chosen.
        Picture[] backs = Picture.Numbered("cards/backs/back-", 4);
        this.With(
            Choice("SettingsCardSet", new(4.9f, 3), faces, new(1.35f, 1.95f), 1, pickedSets, Click_Set).At(-3.05f, 1),
            Choice("SettingsCardBack", new(5.9f, 3), backs, new(1.2f, 1.74f), 0.89f, pickedReverses, Click_Reverse).At(2.55f, 1),
            Choice("SettingsGemColor", new(11, 1.85f), Gems.All, new(1.3f, 0.95f), 1.1f, pickedGemColors, Click_GemColor).At(0, -1.58f));
    }

    public override void OnShow()
    {
        Mark(pickedSets, Settings.currCardset);
        Mark(pickedReverses, Settings.currReverse);
        Mark(pickedGemColors, Settings.currGemColor);
    }

    public void Click_Set(int index)
    {
        Settings.currCardset = index;
        OnShow();
    }

    public void Click_Reverse(int index)
    {
        Settings.currReverse = index;
        OnShow();
    }

    public void Click_GemColor(int index)
    {
        Settings.currGemColor = index;
        // Asked for on each click, even on the colour already chosen; if GetAward finds no such
        // award, nothing happens.
        GameVars.GetAward(StylishAward)?.GiveAwardToPlayer();
        OnShow();
    }

    static void Mark(List<Node> marks, int chosen)
    {
        // An index beyond the row, such as 7 among four backs, matches no mark and leaves them all
        // off.
        for (int i = 0; i < marks.Count; i++)
            marks[i].Active = i == chosen;
    }

    static Sprite Choice(string tag, Vector2 size, Picture[] pictures, Vector2 cell, float scale, List<Node> marks, Action<int> choose)
    {
        // The step is 0.17 more than the cell and the mark 0.06 more, which leaves 0.11 between
        // neighbouring marks: 1.52 against 1.41 for the card sets.
        var row = Grid.Row(cell.X + 0.17f).At(0, -0.26f);
        foreach (var (index, picture) in pictures.Index())
        {
            // The list must be empty when Choice starts, since marks[index] below relies on the
            // mark just added having the picture's index.
            marks.Add(Panels.Selection(cell.X + 0.06f, cell.Y + 0.06f).Node);
            row.With(Buttons.Bare(Click, cell.X, cell.Y, new Sprite(picture).Scaled(scale), marks[index]).Named($"{tag} {index}"));

            // Each pass of the loop has its own index, so every button keeps its own number.
            void Click()
            {
                SoundManager.Play_Click();
                choose(index);
            }
        }

        var heading = Labels.Local(tag, Styles.Heading with { FontSize = 30 }, size.X - 0.5f, 0.45f).At(0, size.Y / 2 - 0.36f);
        return Panels.Inset(size.X, size.Y).With(heading, row);
    }
}
