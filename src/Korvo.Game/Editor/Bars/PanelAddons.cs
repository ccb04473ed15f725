using KorvoSolitaire.Cards;
using Widgets;

namespace KorvoSolitaire.LevelEditor;

/// <summary>Chooses the addon that a click puts on a card. Its first tile goes back to putting cards.</summary>
public sealed class PanelAddons : Component
{
    public const int None = -1;

    /// <summary>What a gate or a number seal counts.</summary>
    const int Moves = 3;

    readonly Choice[] choices =
    [
        new("Ice", "cards/editor/ice", new SerialMultiPlay(1)),
        .. Enumerable.Range(1, 3).Select(n => new Choice($"Chains {n}", "cards/editor/chain", new SerialChains(n, n), n)),
        .. Enumerable.Range(1, 3).Select(n => new Choice($"Ribbons {n}", "cards/editor/ribbon", new SerialRibbons(n, n), n)),
        new("Scissors", "cards/addons/scissors", new SerialScissors()),
        new("Vines", "cards/addons/vines", new SerialVines()),
        new("Butterfly", "cards/addons/butterfly", new SerialButterfly()),
        new("Changer up", "cards/addons/changer-up", new SerialCardChanger(true)),
        new("Changer down", "cards/addons/changer-down", new SerialCardChanger(false)),
        new("Open gate", "cards/editor/gate-open", new SerialInterlacer(InterlacerState.Open, Moves, Moves), Moves),
        new("Closed gate", "cards/editor/gate-closed", new SerialInterlacer(InterlacerState.Closed, Moves, Moves), Moves),
    ];

    readonly MouseAction mouseAction;
    readonly ChoiceRow picked;
    Addon[] addonTemplates = [];

    public PanelAddons(LevelEditor editor)
    {
        mouseAction = editor.mouse.action;
        choices = [.. choices, .. Enum.GetValues<SealType>().Select(type => SealChoice(type, editor.assets))];
        var faces = choices.Select(choice => (choice.name, choice.Face()))
            .Prepend(("No addon", Panels.Medallion("cards", 0.46f).At(0, 0.02f)));
        picked = new ChoiceRow(faces, tile => SetCurrent(tile - 1));
        this.With(picked);
    }

    public void SetCurrent(int index)
    {
        picked.Mark(index + 1);
        mouseAction.currPutting = index == None ? null : addonTemplates[index];
    }

    protected override void Started()
    {
        var shelf = Node.Add(new Node("Templates").Inactive());
        addonTemplates = Array.ConvertAll(choices, choice => AddonsCreator.AddonFromSerialAddon(choice.record, init: false));
        foreach (var template in addonTemplates)
            template.Node.SetParent(shelf);
    }

    static Choice SealChoice(SealType type, SolitaireAssets assets)
    {
        var seal = new SerialSeals.SerialSeal(type);
        seal.value = seal.isNumberSeal ? Moves : 0;
        return new($"Seal {type}", assets.GetAddon_SealImage(type)!, new SerialSeals { seals = [seal], maxSeals = 1 }, seal.value);
    }

    sealed record Choice(string name, Picture icon, SerialAddon record, int number = 0)
    {
        public INodePart Face() => new Node("Face",
            new Sprite(icon, 0.46f, 0.5f) { KeepsShape = true },
            number == 0 ? null : Labels.Plain($"{number}", Styles.Number with { FontSize = 23 }).At(0.14f, -0.17f)).At(0, 0.02f);
    }
}
