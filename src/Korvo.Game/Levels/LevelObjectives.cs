using Korvo.Storage;

namespace KorvoSolitaire.Levels;

/// <summary>What a challenge level asks for besides a cleared board.</summary>
[Stored]
public sealed class LevelObjectives
{
    public List<LevelObjective> objective = [];

    public bool allObjectivesDone => objective.TrueForAll(each => each.isDone);

    public string ToDebugString() => $"Objectives:\n{string.Concat(objective.Select(each => $"{each.DebugString()}\n"))}";
}
