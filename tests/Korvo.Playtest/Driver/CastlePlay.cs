using Castles;
using GameFramework;
using KorvoSolitaire;
using KorvoSolitaire.Cards;
using Profiles;

namespace Korvo.Playtest;

/// <summary>The player's steps on the castle screen, and short cuts to get there.</summary>
public static class CastlePlay
{
    public static CastleBar Bar => CastleScreen.instance.castleBar;

    /// <summary>A game with one player, who has just begun the campaign.</summary>
    public static Playthrough NewCampaign(PlayOptions? options = null)
    {
        var game = Playthrough.Prepare(options);
        ProfileManager.AddProfile(new Profile("Sigrid"));
        Profile.current.StartNewGame(ignoreSceneChange: true);
        return game;
    }

    /// <summary>Makes a castle the current one, with its first phases built.</summary>
    public static ProfileCastle Found(FlowType flow, int castleId, int phases = 0)
    {
        Profile.current.currFlowType = flow;
        Profile.current.currCastleFlow.UnlockNewCastle(castleId);
        var record = Profile.current.currCastle!;
        foreach (var item in CastlePrices.GetCastleData(flow, castleId)!.objects.Where(item => item.layer <= phases))
            record.BuildCastleObject(item.id);
        return record;
    }

    public static void GiveEmeralds(int count) => Profile.current.res.emeraldsToSpend.AddRange(
        Enumerable.Range(0, count).Select(n => new ResData(ResourceType.Emerald, $"gift-{n}")));

    /// <summary>Enters the screen and waits for its panels.</summary>
    public static void OpenCastle(this Playthrough game) => game.Enter("CastleScreen").Wait(1.2f);

    /// <summary>Buys the first thing that can be paid for, as soon as a click is taken. False when there is none.</summary>
    public static bool BuyCastleObject(this Playthrough game)
    {
        if (Bar.FindAffordableButton() is not { } offer)
            return false;

        game.WaitUntil(() => !offer.IsBusy && CastleBar.buyTimeDelayer == 0);
        game.Click(offer.button);
        return true;
    }
}
