using Korvo.Storage;

namespace GameFramework;

/// <summary>The root of a stored level of any game.</summary>
[Stored]
public abstract class GameLevel;
