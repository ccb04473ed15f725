/*
 * Lays out, for each content type of a flow, a heading and a row per pack. Pack and level buttons
 * share SwitchUnlocked, so both flip a level in the same way.
 */
using Profiles;
using static Cheats.DebugCell;

namespace Cheats;

/// <summary>Every pack with its six levels. A click on a pack flips it and each of its levels; reading makes no record.</summary>
static class ProfileDebugContent
{
    public static IEnumerable<Node> Rows(ProfileFlow flow) => ProfileFlow.ContentTypes.SelectMany(type =>
    {
        var content = flow.GetProfileContent(type)!;
        return Enumerable.Range(0, Profile.maxContentPacks).Select(index => Pack(content, index))
            .Prepend(Heading($"{flow.flowType} {type}"));
    });

    static Node Pack(ProfileContent content, int index)
    {
        int[] numbers = ProfileContent.GetPackArray(index);
        return Row([
            new(1, $"Set {index}", SwitchPack) { color = () => content.isPackUnlocked(index) ? Green : Red },
            .. numbers.Select(number => Level(content, number))]);

        void SwitchPack()
        {
            content.GetPack(index, true)!.isUnlocked ^= true;
            // Levels are flipped one by one, not set to the pack's state: a level already unlocked
            // in a locked pack becomes locked as the pack opens.
            Array.ForEach(numbers, number => SwitchUnlocked(content, number));
        }
    }

    /// <summary>
    /// The cases are tried in order, so passed wins over unlocked, and a level without a record
    /// falls through to red.
    /// </summary>
    static DebugCell Level(ProfileContent content, int number) => new(0.5f, $"{number}", () => SwitchUnlocked(content, number))
    {
        color = () => content.GetLevel(number, false) switch
        {
            { passed: true } => new(0, 0.75f, 0),
            { unlocked: true } => new(0.75f, 0.75f, 0),
            _ => Red,
        },
    };

    static void SwitchUnlocked(ProfileContent content, int number) => content.GetLevel(number, true)!.isLevelUnlocked ^= true;
}
