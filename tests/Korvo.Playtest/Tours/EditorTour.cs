/*
 * Lays out cards in the level editor by its own buttons, so that one picture shows the suits and
 * addons together, then puts a stored level in their place and photographs that and the keys.
 */
using KorvoSolitaire.LevelEditor;
using KorvoSolitaire.Levels;

namespace Korvo.Playtest;

sealed class EditorTour : Tour
{
    protected override void Walk()
    {
        using var game = EditorPlay.Open(Options);
        string[] suits = ["Random", "Random_Black", "Random_Red", "Clubs", "Hearts", "Spades", "Pikes"];
        string[] addons = ["Ice", "Chains 2", "Ribbons 3", "Vines", "Closed gate", "Seal Red_Number", "Changer up"];
        foreach (var (i, suit) in suits.Index())
        {
            // Seven columns, 1.6 apart and centred: x runs from -4.8 to 4.8.
            float x = 1.6f * i - 4.8f;
            game.Put(x, 3, "Rank Random", $"Suit {suit}");
            game.Put(x, 0.8f, "Rank Queen");
            // The first three addons go on a ten in a third row, the rest on the queen. That
            // leaves the third row free at 0 and 1.6, the columns of i = 3 and 4, for the stacked
            // addons below.
            if (i > 2)
                game.Put(x, 0.8f, addons[i]);
            else
            {
                game.Put(x, -1.3f, "Rank Card_10");
                game.Put(x, -1.3f, addons[i]);
            }
        }

        // Counts that other addons lie over: ice of two layers under a seal, a gate under chains.
        game.Put(0, -1.3f, "Rank Card_10", "Suit Clubs");
        game.Put(0, -1.3f, "Ice");
        // With no button named, the tool in hand is used again, which gives the ice its second
        // layer.
        game.Put(0, -1.3f);
        game.Put(0, -1.3f, "Seal Clubs");
        game.Put(1.6f, -1.3f, "Rank Card_10");
        game.Put(1.6f, -1.3f, "Closed gate");
        game.Put(1.6f, -1.3f, "Chains 2");

        game.Click("Suit Random_Red");
        game.Select(0, 3);
        game.MoveTo(new(2.5f, -1.3f));
        game.Press(Key.D1);
        game.Wait(1);
        Shot(game, "cards");

        LevelEditor.instance.SetLevel(Level.LoadForConversion("Levels/Normal/Level-120.bytes"));
        game.Click("EditorSave");
        game.Wait(0.5f);
        Shot(game, "level");
        game.Click("Click_Keys");
        Shot(game, "keys");
    }
}
