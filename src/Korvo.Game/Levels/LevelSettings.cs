using Korvo.Storage;

namespace KorvoSolitaire.Levels;

[Stored]
public sealed class LevelSettings
{
    /// <summary>Set once the level has begun, so that a resumed game skips the steps of a first start.</summary>
    public bool isLevelInitiatedFirstTime;
}
