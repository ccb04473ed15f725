/*
 * Builds one line of text per challenge level, in the order of the pack's slots. A level without
 * objectives throws, so the caller gets no partial list.
 */
using Korvo.Tools.Levels;
using KorvoSolitaire.Levels;

namespace Converters;

/// <summary>Lists the objectives of the collectors flow's packaged challenge levels.</summary>
public static class CompileChallengeLevelsData
{
    public static string Run() => string.Concat(
        from slot in new LevelPack(FlowType.Collectors, LevelType.Challenge).Slots
        let objectives = Level.Load(slot.PackagedPath).objectives ?? throw new InvalidDataException($"{slot.PackagedPath}: no objectives")
        select $"Level {slot.Number} - {objectives.ToDebugString()}\n");
}
