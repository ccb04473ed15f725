namespace GameFramework;

/// <summary>
/// Gives a group of labels the font size of the one that had to shrink most, anew for each language: also when the language
/// changes while the group is on screen.
/// </summary>
public sealed class TextUniter(params Label[] texts) : Component
{
    readonly Dictionary<Label, (float Min, float Max)> ownLimits = [];
    string lastLangPrefix = "";

    /// <summary>The active labels below this node that are named <see cref="lookForName"/> belong to the group too.</summary>
    public Node? lookForTextsHere { get; init; }

    public string lookForName { get; init; } = "";

    public void Run()
    {
        if (!Node.IsLive || lastLangPrefix == Language.current.prefix)
            return;

        lastLangPrefix = Language.current.prefix;
        Run(Wait.EndOfFrame, Unite);
    }

    protected override void Tick() => Run();

    void Unite()
    {
        Label[] group = [.. texts, .. lookForTextsHere is null
            ? []
            : Libs.Misc.GetComponentsWithName<Label>(lookForTextsHere, lookForName)];
        foreach (var label in group)
        {
            ownLimits.TryAdd(label, (label.MinFontSize, label.FontSize));
            (label.MinFontSize, label.FontSize) = ownLimits[label];
        }

        float size = group.Select(label => label.FittedFontSize).Append(100).Min();
        foreach (var label in group)
            label.MinFontSize = label.FontSize = size;
    }
}
