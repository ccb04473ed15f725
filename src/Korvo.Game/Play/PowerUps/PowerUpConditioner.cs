using Profiles;

namespace KorvoSolitaire;

/// <summary>Shows its node only while the player owns a power-up of its kind.</summary>
public class PowerUpConditioner(PowerUpType powerUpType) : Component
{
    public readonly PowerUpType powerUpType = powerUpType;

    protected static ProfilePowerUps owned => Profile.current.powerUps;

    public virtual void Init() => isPowerUpBought();

    public virtual void OnPowerUpBoughtCheck() => isPowerUpBought();

    protected bool isPowerUpBought() => Node.Active = owned.isPowerUp(powerUpType);
}
