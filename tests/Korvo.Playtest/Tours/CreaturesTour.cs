/*
 * Photographs the creatures on the title, on the castle screen and behind the cards of a level,
 * first as a player of 30 levels has them and then with all of them unlocked and on.
 */
using Creatures;
using Profiles;

namespace Korvo.Playtest;

sealed class CreaturesTour : Tour
{
    protected override void Walk()
    {
        using var game = Playthrough.Prepare(Options);
        Veteran.After(levels: 30);
        game.Enter("TitleScreen");
        game.Wait(2);
        Shot(game, "first-eight");
        game.Click("TitleCreatures");
        game.Click("Creature2");
        game.Step();
        Shot(game, "window");

        Array.Fill(Profile.current.flags.isCreatureUnlocked, true);
        Array.Fill(Profile.current.flags.isCreatureOn, true);
        // The flags were written straight into the profile, so the buttons already on screen must
        // be told to read them again.
        Scene.FindAll<CreatureButton>().ForEach(button => button.SetData());
        game.Wait(1);
        Shot(game, "all-32");
        game.Click("close");
        game.Wait(2);
        Shot(game, "title");

        game.Enter("CastleScreen");
        game.Wait(6.5f);
        Shot(game, "castle");
        game.Play(new ProfileTarget(Profile.current.standardFlow.currLevel));
        game.WaitForWindows();
        if (game.FindButton("close") is { } help)
            game.Click(help);
        game.Wait(3);
        Shot(game, "behind-the-cards");
    }
}
