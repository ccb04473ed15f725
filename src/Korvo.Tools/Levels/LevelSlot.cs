using KorvoSolitaire.Levels;
using Profiles;

namespace Korvo.Tools.Levels;

/// <summary>The place of one level in the game.</summary>
public sealed record LevelSlot(LevelPack Pack, int Number)
{
    public static IEnumerable<LevelSlot> All => LevelPack.All.SelectMany(pack => pack.Slots);

    public string Name => $"{Pack.Folder}/Level-{Number}";

    /// <summary>The converter text, relative to the folder of level sources.</summary>
    public string SourcePath => $"{Name}.txt";

    /// <summary>The level file, relative to the packaged data.</summary>
    public string PackagedPath => ToTarget().GetLevelUrl();

    /// <summary>The opening levels have fixed deals and are laid out by hand.</summary>
    public bool IsHandMade => FixedDeals.NumberFor(PackagedPath) > 0;

    /// <summary>0 for the first level of the pack, 1 for the last.</summary>
    public float Progress => (Number - 1f) / (Pack.Count - 1);

    public ProfileTarget ToTarget() => new(Number, Pack.Flow) { levelType = Pack.Type, isThisQuest = Pack.IsQuest };
}
