/*
 * Refreshes the profile's power-up data when it starts and after each purchase, then has the
 * conditioners set their nodes from it. Three kinds of purchase also act on the running level at
 * once.
 */
using Game;
using Profiles;

namespace KorvoSolitaire;

/// <summary>Sets up the table for the power-ups that the player owns, and brings new purchases into the running level.</summary>
public sealed class PowerUpManager : Component
{
    public required IReadOnlyList<PowerUpConditioner> powerUps;
    public required UndoButton undoButton;

    public void OnPowerUpBought(IReadOnlyList<PowerUpData> bought)
    {
        int CountOf(PowerUpType type) => bought.Count(item => item.type == type);

        // Runs before the conditioners look at the profile, in the same order as at the start.
        Profile.current.powerUps.PreparePowerUpsData();
        if (CountOf(PowerUpType.Show_Cards) is > 0 and var shows)
            GameLogic.instance.board.ShowCoveredCards(shows);
        // Two purchases pass 6 cards on, and none skips the call.
        if (CountOf(PowerUpType.More_Cards) is > 0 and var more)
            EffectsManager.instance.OnNewCardsAdded(3 * more, CardFlyingToDeck.Source);
        if (CountOf(PowerUpType.Undo) is > 0 and var undos)
            undoButton.OnNewBought(undos);

        foreach (var conditioner in powerUps.Where(conditioner => CountOf(conditioner.powerUpType) > 0))
            conditioner.OnPowerUpBoughtCheck();
    }

    protected override void Started()
    {
        Profile.current.powerUps.PreparePowerUpsData();
        foreach (var conditioner in powerUps)
            conditioner.Init();
    }
}
