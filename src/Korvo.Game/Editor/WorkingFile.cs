using Korvo.Storage;
using KorvoSolitaire.Levels;

namespace KorvoSolitaire.LevelEditor;

/// <summary>One of the editor's numbered level files. The game never looks at them.</summary>
public readonly record struct WorkingFile(int number)
{
    public string path => Path.Combine(Global.saveFolder, "Levels", $"Level-{LevelEditor.GetLevelStringNumber(number)}.bytes");

    /// <summary>The repaired level, undealt as it was stored; none when there is no file.</summary>
    /// <exception cref="IOException">The file holds no level.</exception>
    public Level? Read()
    {
        if (!File.Exists(path))
            return null;

        if (ObjectGraph.Read<Level>(File.ReadAllBytes(path)) is not { boards.Length: > 0, deck: not null, waste: not null } level)
            throw new UnreadableGraphException("the level has no piles");

        level.InitAfterLoad();
        return level;
    }

    /// <exception cref="IOException">It cannot be written, or it would replace a file that cannot be read.</exception>
    public void Write(Level level)
    {
        _ = Read();
        level.Save(path);
    }
}
