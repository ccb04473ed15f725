using BonusGames;
using Korvo.Playtest;
using MultiSolitaire;

namespace Korvo.Tests.Solitaires;

/// <summary>How each variant's table takes the room beside the panel, from a 4:3 window to a 21:9 one.</summary>
public sealed class TableLayoutTests : SolitaireTableTest
{
    /// <summary>Every card of every deal lies in the room, and so does a column given thirty cards more, as its spacing closes up.</summary>
    [Theory]
    [InlineData(1024, 576)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public void EveryTableStaysInTheRoomBesideThePanelAlsoWithALongColumn(int width, int height)
    {
        game.Host.Size = new(width, height);
        List<string> faults = [];
        foreach (var variant in Variant.All)
        {
            Table.Deal(variant.Key, seed: 2);
            faults.AddRange(CardsOutside(variant.Key));
            if (Table.Rules.PilesOf(PileBaseType.Tableau).FirstOrDefault(pile => pile.distancer.orientation == PileOrientation.Down) is { } column)
            {
                foreach (var card in Table.Cards.Where(card => card.pile != column).Take(30).ToList())
                {
                    card.pile!.RemoveCard(card);
                    column.AddCardFull(card);
                }

                game.Wait(2);
                faults.AddRange(CardsOutside($"{variant.Key} with a long column"));
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>Room to spare makes the cards larger and spreads the columns; a wide window once left them small in the middle.</summary>
    [Theory]
    [InlineData("bakers-dozen", 2560, 1080, 120, 0.9f)]
    [InlineData("klondike", 1280, 720, 105, 0.7f)]
    [InlineData("spider", 2560, 1080, 150, 0.75f)]
    [InlineData("freecell", 1024, 768, 75, 0.9f)]
    public void CardsGrowAndColumnsSpreadWhereTheRoomAllows(string key, int width, int height, int cardPixels, float spanned)
    {
        game.Host.Size = new(width, height);
        Table.Deal(key, seed: 2);
        var columns = Table.Rules.PilesOf(PileBaseType.Tableau).ToList();
        float scale = columns[0].Node.Scale.X, cardWidth = Card.Size.X * scale;
        float span = columns.Max(pile => pile.Node.WorldXY.X) - columns.Min(pile => pile.Node.WorldXY.X) + cardWidth;
        Assert.True(cardWidth * View.PixelsPerUnit >= cardPixels, $"The cards are {cardWidth * View.PixelsPerUnit:0} pixels wide.");
        Assert.True(span >= spanned * BonusPanel.Board.Size.X, $"The columns span {span / BonusPanel.Board.Size.X:0.00} of the board.");
    }

    /// <summary>
    /// The rules window's plan shows each pile with the cards that the deal laid there, face up or down, the stock by its top few;
    /// Baker's Dozen's plan once showed one flat row of backs.
    /// </summary>
    [Fact]
    public void TheRulesPlanShowsEveryPileAsDealt()
    {
        List<string> faults = [];
        foreach (var variant in Variant.All)
        {
            Table.Deal(variant.Key, seed: 3);
            game.Click("Click_Help");
            game.Click("Plan");
            var plan = Below(Scene.FindAll<Button>(activeOnly: true).Single(button => button.Node.Name == "Enlarged").Node)
                .First(node => node.Name == "Plan");
            foreach (var pile in Table.Rules.piles.Where(pile => pile.Node.WorldXY.Y < 8))
            {
                var drawn = plan.Children.Where(node => node.Name == pile.Node.Name).SelectMany(node => node.Children)
                    .Select(card => card.Require<Sprite>().Picture?.Name);
                var dealt = pile.cards.TakeLast(pile.type is Stock ? 3 : 52).Select(card => card.image.Picture?.Name);
                if (!drawn.SequenceEqual(dealt))
                    faults.Add($"{variant.Key}, {pile.Node.Name}: {string.Join(' ', drawn)} where the deal laid {string.Join(' ', dealt)}");
            }

            game.Click("Enlarged");
            game.Click("close");
        }

        Assert.Empty(faults);
    }

    static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    IEnumerable<string> CardsOutside(string table) =>
        from card in Table.Cards
        let box = Rect.Around(card.Node.WorldXY, Card.Size * card.pile!.Node.Scale.X)
        where !BonusPanel.Board.Grow(0.01f).Contains(box.Min) || !BonusPanel.Board.Grow(0.01f).Contains(box.Max)
        select $"{table} at {View.Pixels.Width} x {View.Pixels.Height}: {card.Node.Name} lies at {box.Min} to {box.Max}";
}
