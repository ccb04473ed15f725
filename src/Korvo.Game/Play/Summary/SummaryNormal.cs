/*
 * Fills the result panel of a map level and pays the level's gold. SetData copies the level's
 * statistics into the labels and adds the cards' gold to the purse; AddDoubleData can later hand
 * out the same amount once more, but leaves the paying to its caller. Both work on two fields:
 * remGoldEarned is what may still be handed out, remGoldEarnedFromCards keeps the base for the
 * doubled figure. SetData has to run first, as it sets both.
 */
using KorvoSolitaire.Levels;
using Profiles;
using Widgets;

namespace Game;

/// <summary>A map level pays for its cards, times the multiplier. Beside that stand the player's emeralds and gold.</summary>
public sealed class SummaryNormal : SummaryDetails
{
    const float LinesWidth = 4.3f;

    public readonly Label label_Cards, label_Multi, label_Ammount, label_EmeraldsOutOf, label_Emeralds, label_Coins;

    int remGoldEarned, remGoldEarnedFromCards;

    public SummaryNormal() => this.With(
        Panels.Inset(4.8f, SheetHeight).At(-1.35f, 0).With(
            Line("cards", "SummaryCards", LinesWidth, out label_Cards).At(0, 0.82f),
            Line("star", "SummaryMulti", LinesWidth, out label_Multi).At(0, 0.1f),
            Line("coin", "SummaryEarned", LinesWidth, out label_Ammount, isSum: true).At(0, -0.78f)),
        Panels.Inset(2.55f, 0.95f).At(2.475f, 0.85f).With(
            Labels.Local("SummaryEmeralds", Styles.Small with { FontSize = 21 }, 2.3f, 0.3f).At(0, 0.23f),
            Labels.Plain("", Styles.Heading, 2, 0.5f).At(0, -0.16f).As(out label_EmeraldsOutOf)),
        Gems.Counter(out label_Emeralds, 2.45f).At(2.52f, -0.13f),
        Panels.Counter("coin", out label_Coins, 2.45f).At(2.52f, -0.95f));

    public override void SetData(Level level, bool isBoardCleared)
    {
        base.SetData(level, isBoardCleared);
        var purse = Profile.current.res;
        remGoldEarned = remGoldEarnedFromCards = level.stats.goldEarnedFromCards;
        Write(label_Cards, level.stats.cardsPlayed);
        label_Multi.Text = level.stats.CalculateCurrentMultiString();
        Write(label_Ammount, remGoldEarned);
        label_EmeraldsOutOf.Text = MainGame.instance.gameUI.panelEmeralds.GetCurrentOutOfString();
        Write(label_Emeralds, purse.emeralds);
        Write(label_Coins, purse.gold);
        // Paid after label_Coins is written, so the panel opens on the gold held before: with 100
        // held and 30 earned, SetData writes 100.
        purse.AddCash(remGoldEarned);
    }

    /// <summary>Shows the cards' gold doubled and gives its unpaid half, for the claim window to pay. Asked again, it gives 0.</summary>
    public int AddDoubleData()
    {
        (int owed, remGoldEarned) = (remGoldEarned, 0);
        // Doubles the field that is not cleared, so after 30 earned a repeated call still writes
        // 60 while it returns 0.
        Write(label_Ammount, 2 * remGoldEarnedFromCards);
        Write(label_Coins, Profile.current.res.gold);
        return owed;
    }
}
