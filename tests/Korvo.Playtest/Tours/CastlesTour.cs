/*
 * Shows the castle screen in two ways. Building makes its purchases through the game itself, while
 * Stages writes the build state into the profile. Either way the state is set before OpenCastle,
 * and the campaign is shared, so each step starts from what the last one left.
 */
using Castles;
using GameFramework;

namespace Korvo.Playtest;

/// <summary>The first purchase and the last, then every castle empty, half built and finished.</summary>
public sealed class CastlesTour : Tour
{
    protected override void Walk()
    {
        using var game = CastlePlay.NewCampaign(Options);
        Building(game);
        // Eight castles at three stages each give 24 pictures.
        foreach (var (flow, count) in ((FlowType, int)[])[(FlowType.Standard, 5), (FlowType.Collectors, 3)])
        {
            for (int id = 1; id <= count; id++)
                Stages(game, flow, id);
        }
    }

    void Building(Playthrough game)
    {
        CastlePlay.GiveEmeralds(7);
        game.OpenCastle();
        game.MoveTo(CastlePlay.Bar.buttons[1].Node.WorldXY);
        game.Wait(0.5f);
        Shot(game, "tip-and-preview");
        game.BuyCastleObject();
        game.Wait(0.6f);
        Shot(game, "flight");
        game.Wait(1.2f);
        Shot(game, "building");

        Settings.isTutorial = false;
        CastlePlay.Found(FlowType.Standard, 1, phases: 5);
        CastlePlay.GiveEmeralds(30);
        game.OpenCastle();
        // Buys until a purchase is refused, with a step of the game between purchases.
        while (game.BuyCastleObject())
            game.Step();
        game.Wait(2.6f);
        Shot(game, "complete");
    }

    void Stages(Playthrough game, FlowType flow, int id)
    {
        foreach (var (stage, phases) in ((string, int)[])[("empty", 0), ("half", 3), ("whole", CastleObject.LastLayer)])
        {
            // Clears what the stage before had built, since the same castle goes through all three
            // stages. The second call then adds the wanted phases. The pictures get names such as
            // standard-1-half.
            CastlePlay.Found(flow, id).objectsBuild.Clear();
            CastlePlay.Found(flow, id, phases);
            game.OpenCastle();
            Shot(game, $"{flow}-{id}-{stage}".ToLowerInvariant());
        }
    }
}
