using Profiles;

namespace GameFramework.GameSettings;

/// <summary>The running level, as the menu sees it.</summary>
public interface ILevelInPlay
{
    ProfileTarget currTarget { get; }

    /// <summary>Writes the board into the player's saved game.</summary>
    void RebuildLevel();

    /// <summary>The level is not to be kept when the scene ends.</summary>
    void DropLevel();
}
