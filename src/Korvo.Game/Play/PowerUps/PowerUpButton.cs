/*
 * Shows how far a tool is charged, by owned.cardsPlayed against GetMaxCardsPlayed, and swaps the
 * dial for a button at full charge. Init and OnPowerUpBoughtCheck set the state at once, while
 * Tick compares tPer with what is shown and switches either way. The active state of the button's
 * node is the record of availability, and Switch keeps the dial opposite to it.
 */
using Profiles;
using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>A tool's dial, which fills as cards are played and turns into a button once it is full.</summary>
public sealed class PowerUpButton : PowerUpConditioner
{
    public readonly Button button;

    readonly Sprite fillImage = new("shop/charge", 1, 1) { FillFrom = FillFrom.Clockwise };
    readonly Sprite coverImage = new();
    readonly Node dial;
    float per;

    public PowerUpButton(PowerUpType type, Action clicked) : base(type)
    {
        var icon = type switch
        {
            PowerUpType.Remove_Random => "shop/lightning",
            PowerUpType.Remove_Selected => "shop/comet",
            _ => "shop/shuffle",
        };
        var dimmed = Panels.Icon(icon, 0.56f);
        dimmed.Color = Color.Grey(0.75f, 0.7f);
        dial = new Node("Dial", new Sprite("shop/dial", 1, 1), fillImage.Named("Fill"), dimmed);
        button = Buttons.Round(icon, clicked, tone: Tone.Primary);
        this.Named($"{type}").With(dial, button, coverImage.At(0, -0.42f, -0.01f));
    }

    public bool isAvailable => button.Node.Active;

    int kind => (int)powerUpType;

    /// <summary>
    /// The cast keeps the fraction: 9 of 12 gives 0.75. Only a count equal to the maximum gives
    /// exactly 1, which the tests for a full dial rely on.
    /// </summary>
    float tPer => (float)owned.cardsPlayed[kind] / GetMaxCardsPlayed();

    /// <summary>
    /// Remove_Selected also stays enabled during RemoveSelectedWait, unless the game is locked.
    /// </summary>
    bool isLocked => powerUpType == PowerUpType.Remove_Selected
        ? GameLogic.isGameLocked || GameLogic.currState is not (GameState.Normal or GameState.RemoveSelectedWait)
        : GameLogic.isGameLockedForPowerUps;

    public int GetMaxCardsPlayed() => GameVars.GetPowerUpCards(kind, 0, Profile.currentGameMode == GameMode.Hard);

    public override void Init()
    {
        if (!isPowerUpBought())
            return;

        ShowLevel();
        // Starts at the true level, so the dial does not sweep up from 0.
        per = tPer;
        Switch(tPer == 1);
    }

    public override void OnPowerUpBoughtCheck()
    {
        if (!isPowerUpBought())
            return;

        owned.cardsPlayed[kind] = GetMaxCardsPlayed();
        ShowLevel();
        // Switched here, so Tick finds nothing to change and does not add the sound and effect of
        // an ordinary filling.
        Switch(true);
        EffectsManager.instance.OnPowerUpJustBought(this);
    }

    protected override void Tick()
    {
        // Only the drawing lags behind; the switch below goes by tPer.
        MoveToward(ref per, tPer, 1);
        fillImage.Fill = MathF.Min(per, 1);
        button.Enabled = !isLocked;
        if (isAvailable == (tPer == 1))
            return;

        Switch(!isAvailable);
        // Turning back into a dial, once the charge is no longer full, is silent.
        if (!isAvailable)
            return;

        MainGameSounds.FillPowerUp();
        EffectsManager.instance.OnPowerUpFilled(this);
    }

    /// <summary>
    /// Levels count from 0 but pictures from 1, so level 0 shows level-1.
    /// </summary>
    void ShowLevel() => coverImage.Picture = $"shop/level-{owned.powerUpLevel[kind] + 1}";

    void Switch(bool isOn) => (button.Node.Active, dial.Active) = (isOn, !isOn);
}
