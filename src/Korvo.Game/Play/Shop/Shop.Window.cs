/*
 * Builds the shop's window and its scrolling shelf. The constructor creates the panels first,
 * because the shelf's size and the tips depend on them, and then ties the window's events to the
 * handlers that start the tips and hand over the purchases. The collectors' shop forces one item
 * per panel and has no tips, while the standard shop gives each entry of Kinds a panel that
 * follows the player's progress.
 */
using Widgets;
using static Korvo.Engine.Motion;
using static KorvoSolitaire.PowerUpType;

namespace KorvoSolitaire;

public sealed partial class Shop
{
    const int Rows = 2;
    const float ShelfWidth = 11.7f, Gap = 0.08f;

    /// <summary>The standard shop's panels, column by column.</summary>
    static readonly PowerUpType[] Kinds =
    [
        PowerUpType.Undo, PowerUpType.DeckCounter, More_Cards, Show_Cards, Remove_Random, PowerUpType.WildCard, Extra_Gold, Joker,
        Shuffle, Remove_Selected, WildCardAvailabler, JokerAvailabler, QuestJoker,
    ];

    public readonly bool isCE;
    public readonly PopUp popUp;
    public readonly ScrollView scrollRect;
    public readonly IReadOnlyList<ItemPanel> shopPanels;
    public readonly BuyWildCardPopUp buyWildCardPopUp = new();

    readonly Label label_Gold;
    readonly ShopTutorial[] tips;

    /// <param name="isCE">The collectors' shop has a panel for each of the collectors' items, and no others.</param>
    public Shop(bool isCE)
    {
        this.isCE = isCE;
        shopPanels = isCE
            ? [.. PowerUpVars.powerUps.Where(item => item.isCE).Select(item => new ItemPanel(this, item.type, item.id))]
            : [.. Kinds.Select(kind => new ItemPanel(this, kind))];
        scrollRect = BuildShelf();
        tips = isCE ? [] : BuildTips();
        popUp = Widgets.Windows.Create("Shop", 12.6f, 8.8f, Click_Exit).With(
            this,
            scrollRect.At(0, 0.16f),
            Panels.Counter("coin", out label_Gold, 2.6f).At(0, -3.74f),
            scrollRect.Range.X > 0 ? new Node("Arrows", Arrow("left", -1), Arrow("right", 1)) : null,
            Constants.CheatsOn ? Buttons.Round("add", () => CheatMoney(500), 0.6f).At(1.8f, -3.74f) : null,
            new Node("Tips", tips));
        popUp.events.onShowStart += OnShowingStarted;
        popUp.events.onShowFinish += OnShowingFinished;
        popUp.events.onHideFinish += OnHideFinished;
        Windows = new Node("Shop windows", popUp, buyWildCardPopUp);
    }

    /// <summary>What a scene adds to have the shop.</summary>
    public Node Windows { get; }

    public ItemPanel PanelOf(PowerUpType kind) => shopPanels.First(panel => panel.powerUpType == kind);

    ScrollView BuildShelf()
    {
        var cell = ItemPanel.Size + new Vector2(Gap);
        // Adding Rows - 1 rounds the columns up: 13 panels need (13 + 1) / 2 = 7 columns. At 2.8
        // units each they take 19.6, so the visible width is cut to 11.7 and the rest is reached
        // by scrolling.
        var content = cell * new Vector2((shopPanels.Count + Rows - 1) / Rows, Rows);
        var shelf = new ScrollView { Size = content with { X = MathF.Min(content.X, ShelfWidth) }, ContentSize = content };
        // Panels run down a column before the next one starts. Index 3 gives column 3 / 2 = 1 and
        // row 3 % 2 = 1, so its centre lies 1.5 cells to the right and 1.5 cells down.
        foreach (var (index, panel) in shopPanels.Index())
            shelf.Content.Add(panel.At(cell * new Vector2(index / Rows + 0.5f, -(index % Rows) - 0.5f)));
        return shelf;
    }

    Button Arrow(string icon, int direction)
    {
        var arrow = Buttons.Round(icon, Click_Turn, 0.76f).At(direction * 2.6f, -3.74f);
        var end = direction < 0 ? 0 : 1;
        // Checked every frame because the keys move the shelf too, not just the arrows. An arrow
        // stops being clickable once the shelf is within 0.005 of its end.
        return arrow.With(new Hooks { EveryFrame = () => arrow.IsClickable = MathF.Abs(scrollRect.Fraction.X - end) > 0.005f });

        void Click_Turn()
        {
            SoundManager.Play_Click();
            // One click travels three columns, 3 * (2.72 + 0.08) = 8.4 units.
            scrollRect.GlideBy(new Vector2(direction * 3 * (ItemPanel.Size.X + Gap), 0));
        }
    }

    ShopTutorial[] BuildTips()
    {
        const float Low = -3.75f, High = 4.2f;
        // This tip and toolTip are made ahead of the array because the two tips that open a chain
        // refer to them through nextTip.
        ShopTutorial undoTip =
            new("ShopTutorial1", High, seen => ref seen.isShopTutorialShowed1) { onShown = LightUp(PowerUpType.Undo) };
        var toolTip = new ShopTutorial("ShopTutorial3", Low, seen => ref seen.isShopTutorialShowed3) { onShown = LightUp(Remove_Random) };
        return
        [
            new("ShopTutorial", High, seen => ref seen.isShopTutorialShowed) { onShown = ShowInitEffect, nextTip = undoTip },
            new("ShopTutorial2", Low, seen => ref seen.isShopTutorialShowed2) { onShown = LightUp(More_Cards), nextTip = toolTip },
            undoTip,
            toolTip,
        ];

        // PanelOf runs while the tips are being built, not when a tip appears, so shopPanels must
        // already be filled and contain the kind; First throws if it doesn't.
        Action LightUp(PowerUpType kind) => PanelOf(kind).LightUpEffect;
    }

    /// <summary>
    /// Entries 0 and 1 of the array each open a chain, so their order matters. The second chain is
    /// for a player who holds at least 800 gold and has bought nothing but undo. Both may be up
    /// together, as one chain sits high and the other low. Init ignores a tip already seen, so
    /// calling it at each opening is harmless.
    /// </summary>
    void StartTips()
    {
        const int IdleGold = 800;
        tips[0].Init();
        if (profile.res.cash >= IdleGold && !profile.powerUps.wasAnythingBoughtExceptUndo)
            tips[1].Init();
    }

    /// <summary>Swings the shelf, to show that there is more of it.</summary>
    void ShowInitEffect() => After(0.4f, () =>
    {
        // Read after the delay, so that the movement starts from wherever the shelf is by then.
        var rest = scrollRect.Scroll;
        Run(Animate(2, p => scrollRect.Scroll = rest + new Vector2(Libs.Math.BezierValue(0, 0, 2, 2, p), 0)));
    });
}
