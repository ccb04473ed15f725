using Profiles;
using static Cheats.DebugCell;

namespace Cheats;

/// <summary>Every pack with its six levels. A click on a pack flips it and each of its levels.</summary>
static class ProfileDebugContent
{
    public static IEnumerable<Node> Rows(ProfileFlow flow) => ProfileFlow.ContentTypes.SelectMany(type =>
    {
        var content = flow.GetProfileContent(type)!;
        content.DebugFillEmptyData();
        return content.packs.OrderBy(pack => pack.packIndex).Select(pack => Pack(content, pack))
            .Prepend(Heading($"{flow.flowType} {type}"));
    });

    static Node Pack(ProfileContent content, ProfileContentPack pack)
    {
        var levels = ProfileContent.GetPackArray(pack.packIndex).Select(number => content.GetLevel(number, true)!).ToList();
        return Row([new(1, $"Set {pack.packIndex}", SwitchPack) { color = () => pack.isUnlocked ? Green : Red }, .. levels.Select(Level)]);

        void SwitchPack()
        {
            pack.isUnlocked ^= true;
            levels.ForEach(SwitchUnlocked);
        }
    }

    static DebugCell Level(ProfileLevel level) => new(0.5f, $"{level.number}", () => SwitchUnlocked(level))
    {
        color = () => level.passed ? new(0, 0.75f, 0) : level.unlocked ? new(0.75f, 0.75f, 0) : Red,
    };

    static void SwitchUnlocked(ProfileLevel level) => level.isLevelUnlocked ^= true;
}
