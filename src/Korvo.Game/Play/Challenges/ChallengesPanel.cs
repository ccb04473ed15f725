/*
 * Builds a scroll with one ChallengeLine for each objective of the level, and tells whether all of
 * them are done.
 */
using KorvoSolitaire.Levels;

namespace KorvoSolitaire;

/// <summary>The list of a challenge's objectives. It stays empty and unseen on other levels.</summary>
public sealed class ChallengesPanel : Component
{
    const float Width = 4.62f, LineHeight = 0.31f;

    public readonly List<ChallengeLine> lines = [];

    /// <summary>
    /// True for an empty list as well.
    /// </summary>
    public bool isEveryObjectiveMet() => lines.TrueForAll(line => line.levelObjective.isDone);

    public void SetLevel(Level level)
    {
        var objectives = level.objectives?.objective ?? [];
        Node.Add(new Sprite("table/objectives", Width, Math.Max(objectives.Count, 2) * LineHeight + 0.2f).Named("Scroll"));
        // Centres the lines on the node: three of them lie at 0.31, 0 and -0.31, the first on top.
        foreach (var (index, objective) in objectives.Index())
            lines.Add(Node.Add(new ChallengeLine(objective, Width - 0.3f).At(0, ((objectives.Count - 1) / 2f - index) * LineHeight)));
    }
}
