/*
 * Draws one shop offer and keeps its look in step with the profile. The constructor only lays out
 * the parts; OnShow then picks the item and works out whether it is bought, locked or affordable,
 * so it has to run before the item is used and again after a purchase or a change of gold. A buy
 * click passes the panel to the shop, which reads the item from it. A panel with a forced id keeps
 * its item, while the others move on to the next one lacking.
 */
using Profiles;
using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire;

/// <summary>One offer of the shop: the next level of a kind of power-up, or one particular item.</summary>
public sealed class ItemPanel : Component
{
    public static readonly Vector2 Size = new(2.72f, 3.36f);

    public readonly PowerUpType powerUpType;
    public readonly Sprite icon = new(null, 1.2f, 1.2f) { KeepsShape = true };
    public readonly Button buyButton;

    readonly Shop shop;
    /// <summary>
    /// Zero means that no item is forced, and the panel looks up the next level of its kind
    /// instead.
    /// </summary>
    readonly int forceItem;
    readonly Label title = Labels.Plain("", Styles.Heading with { FontSize = 26 }, 2.45f, 0.36f);
    readonly Label descr = Labels.Plain("", Styles.Small with { FontSize = 21, LineHeight = 1.15f }, 2.45f, 0.86f);
    readonly Label price = Labels.Plain("", Styles.Number with { FontSize = 30, BottomColor = null });
    readonly Sprite lighter = Panels.Selection(Size.X - 0.2f, Size.Y - 0.2f).Inactive();
    readonly Node cantAfford = new Sprite("ui/button-grey", 2, 0.68f)
    { BorderScale = 0.68f / Buttons.Height, Color = Color.Hex(0x565c70) }.Named("Grey").Node;
    readonly Node padlock = Panels.Icon("lock", 0.62f).At(0.5f, 0.6f).Node;
    readonly Node priceTag;
    readonly Button boughtImage;

    public ItemPanel(Shop shop, PowerUpType powerUpType, int forceItem = 0)
    {
        const float Foot = -1.2f;
        (this.shop, this.powerUpType, this.forceItem) = (shop, powerUpType, forceItem);
        buyButton = Buttons.Wide(Click_Buy, 2, 0.68f, Tone.Primary).Named("Buy").At(0, Foot);
        priceTag = new Node("Price", Panels.Icon("coin", 0.42f).At(-0.52f, 0), price.At(0.2f, 0)).At(0, Foot + 0.02f);
        boughtImage = Buttons.Bare(Click_FullyBoughtWildJoker, 2.2f, 0.68f,
            new Sprite("ui/tick").At(-0.8f, 0),
            Labels.Local(isStock ? "ShopFull" : "ShopBought", Styles.Strong with { FontSize = 25 }, 1.5f, 0.4f).At(0.25f, 0)).At(0, Foot);
        // The bought mark takes clicks just for the stock kinds, where it explains why no more can
        // be had; for the others it is a plain sign.
        boughtImage.Node.TakesPointer = isStock;
        this.Named($"{powerUpType}").With(
            new Sprite("ui/tile", Size.X, Size.Y).Named("Tile"),
            icon.At(0, 0.98f), padlock, title.At(0, 0.2f), descr.At(0, -0.41f),
            buyButton, cantAfford.At(0, Foot), priceTag, boughtImage, lighter);
    }

    /// <summary>
    /// Set by OnShow; reading it earlier gives null.
    /// </summary>
    public PowerUpData item { get; private set; } = null!;

    public bool isFullyBought { get; private set; }

    static Profile profile => Profile.current;

    /// <summary>
    /// These kinds are bought repeatedly as a supply of cards, so their bought mark reads as full
    /// rather than bought.
    /// </summary>
    bool isStock => powerUpType is PowerUpType.WildCard or PowerUpType.Joker or PowerUpType.QuestJoker;

    public void OnShow()
    {
        item = forceItem > 0 ? PowerUpData.GetPowerUpData(forceItem)! : GetUnboughtPowerUp();
        isFullyBought = profile.powerUps.isPowerUp(item);
        // Only a forced item can be locked: it has a predecessor, the player lacks that one, and
        // the item itself is not owned yet.
        var isLocked = forceItem > 0 && item.previous is { } previous && !profile.powerUps.isPowerUp(previous) && !isFullyBought;
        var canAfford = profile.res.CanAfford(item.price);

        (icon.Picture, icon.Color) = (item.icon, Color.Grey(isFullyBought ? 0.5f : 1));
        title.Text = TextManager.GetText($"ShopItem{item.id}");
        descr.Text = TextManager.GetText($"ShopItemDes{item.id}");
        (price.Text, price.Color) = ($"{item.price}", canAfford ? Color.Hex(0xffe97a) : Color.Hex(0xff8578));
        buyButton.Node.Active = !isLocked && !isFullyBought;
        // Grey marks both a locked item and one that is too dear. When only gold is lacking, the
        // buy button stays active as well, and the shop checks the price again on a click.
        cantAfford.Active = isLocked || !canAfford && !isFullyBought;
        (padlock.Active, priceTag.Active, boughtImage.Node.Active) = (isLocked, !isFullyBought, isFullyBought);
    }

    public void LightUpEffect()
    {
        lighter.Node.Active = true;
        Run(Animate(1, p => lighter.Alpha = MathF.Abs(Libs.Math.Sin(p * 180))), () => lighter.Node.Active = false);
    }

    /// <summary>The next level that the player lacks, or else the last.</summary>
    PowerUpData GetUnboughtPowerUp() =>
        PowerUpVars.powerUps.First(data => data.type == powerUpType && (data.next == null || !profile.powerUps.isPowerUp(data)));

    void Click_Buy()
    {
        SoundManager.Play_Click();
        shop.Click_BuyItem(this);
    }

    /// <summary>
    /// Clicks arrive only from the three stock kinds, so the default case stands for the quest
    /// joker. Its message tells a full stock from quest jokers that can't be had yet.
    /// </summary>
    void Click_FullyBoughtWildJoker()
    {
        SoundManager.Play_Click();
        InfoPopUp.instance.Tell(powerUpType switch
        {
            PowerUpType.WildCard => "ShopMaxWildCards",
            PowerUpType.Joker => "ShopMaxJokers",
            _ => profile.currFlow.isQuestUnlocked(1) ? "ShopMaxQuestJokers" : "QuestJokersNotAvailable",
        });
    }
}
