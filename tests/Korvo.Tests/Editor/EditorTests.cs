using GameFramework;
using Korvo.Engine.Hosting;
using Korvo.Playtest;
using KorvoSolitaire.Cards;
using KorvoSolitaire.LevelEditor;
using KorvoSolitaire.Levels;

namespace Korvo.Tests.Editor;

public sealed class EditorTests : IDisposable
{
    readonly Playthrough game = EditorPlay.Open();

    static LevelEditor Editor => LevelEditor.instance;

    static List<Card> Cards => Editor.board.cards;

    static string[] Board => [.. Cards.Select(card => FormattableString.Invariant(
        $"{card.seq} {card.suit} {card.place.X:0.##},{card.place.Y:0.##} {card.place.Rotation:0} {card.side} ")
        + string.Concat(card.addons.Select(addon => addon.GetType().Name))).Select(line => line.TrimEnd())];

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALevelMadeByHandComesBackUnchangedAfterARestart()
    {
        game.Put(1.25f, -0.75f, "Rank Queen", "Suit Hearts");
        game.Press(Key.D1);
        game.WhileHolding(Key.LeftShift, () => game.Scroll(1));
        game.Put(1.55f, 0.25f, "Rank Ace", "Suit Random_Black");
        game.Put(1.55f, 0.25f, "Ice");
        game.Put(1.55f, 0.25f);
        game.Put(1.55f, 0.25f, "Chains 2");
        game.Put(1.55f, 0.25f, "Vines");
        game.Click(new Vector2(1.55f, 0.25f), PointerButton.Secondary);
        game.Press(Key.D0);
        game.Put(-3.05f, 2.05f, "Any card");
        game.Put(-3.05f, 2.05f, "Seal Red_Number");
        game.Click("ChangeDir");
        game.Click("EditorSave");

        string[] made = ["Queen Hearts 1.2,-0.7 0 Reverse", "Ace Random_Black 1.5,0.2 -60 Front MultiPlayChainHolder",
            "Random Random -3,2 0 Front SealsHolder"];
        Assert.Equal(made, Board);
        byte[] saved = File.ReadAllBytes(LevelEditor.file.path);

        game.Restart(new BootOptions { FirstScene = "LevelEditor" });
        game.WaitForScene("LevelEditor");
        Assert.Equal(made, Board);
        Assert.Equal((2, 2), (Cards[1].GetAddon<MultiPlay>()!.movesLeft, Cards[1].GetAddon<ChainHolder>()!.count));
        Assert.Equal((48, 1, BoardDirection.Left), (Editor.deck.cards.Count, Editor.waste.cards.Count, Editor.storedBoard.dir));

        File.Delete(LevelEditor.file.path);
        game.Click("EditorSave");
        Assert.Equal(saved, File.ReadAllBytes(LevelEditor.file.path));
    }

    [Fact]
    public void TheSelectionIsChangedCopiedDraggedAndDeleted()
    {
        game.Put(0.05f, 0.05f);
        game.Put(3.05f, 0.05f);
        game.Select(0, 0);
        game.Select(3, 0);
        game.Select(3, 0);
        game.Click("Rank King");
        Assert.Equal([CardSeq.King, CardSeq.Random], Cards.Select(card => card.seq));

        game.MoveTo(new(0.05f, 0.05f));
        game.WhileHolding(Key.LeftControl, () => game.Press(Key.D));
        Assert.Equal(CardSide.Reverse, Cards[0].side);
        game.MiddleDrag(new(0.05f, 0.05f), new(0.05f, 2.55f));
        game.Press(Key.Escape);
        game.MiddleDrag(new(3.05f, 0.05f), new(4.05f, 0.05f));
        Assert.Equal(["King Random 0,0 0 Front", "Random Random 4,0 0 Front", "Random Random 0,2.5 0 Front"], Board);

        game.WhileHolding(Key.LeftControl, () => game.Press(Key.A));
        game.Press(Key.Delete);
        Assert.Empty(Cards);
        Assert.Equal(Enumerable.Repeat(CardSeq.Random, 51), Editor.deck.cards.Select(card => card.seq));
    }

    [Fact]
    public void BoardsKeepTheirCardsAndForgetTheSelection()
    {
        foreach (string rank in new[] { "Jack", "Queen" })
        {
            game.Put(0, 0, $"Rank {rank}");
            game.Click("Click_AddBoard");
        }

        game.Put(0, 0, "Rank King");
        game.Click("EditorSave");
        game.Select(0, 0);
        game.Click("EditorOpen");
        AssertShown(CardSeq.Jack);

        game.Click("Click_Next");
        AssertShown(CardSeq.Queen);
        game.Click("Click_RemoveCurrentBoard");
        AssertShown(CardSeq.Jack);
        game.Click("Click_Prev");
        AssertShown(CardSeq.King);
        game.Click("Click_RemoveCurrentBoard");
        game.Click("Click_RemoveCurrentBoard");
        Assert.Equal(CardSeq.Jack, Assert.Single(Cards).seq);

        for (int i = 0; i < 11; i++)
            game.Click("Click_AddBoard");
        Assert.Equal(10, Editor.level.boards.Length);

        void AssertShown(CardSeq seq)
        {
            Assert.Equal(seq, Assert.Single(Cards).seq);
            Assert.Empty(Editor.picked.pickedCards);
            game.Select(0, 0);
        }
    }

    [Fact]
    public void PanningMovesNoStoredPlace()
    {
        game.WhileHolding(Key.Right, () => game.Step(9));
        game.Put(0.05f, 0.05f);
        game.Click("EditorSave");
        game.Click("EditorOpen");
        Assert.Equal(["Random Random -1,0 0 Front"], Board);

        game.Press(Key.Space);
        Assert.Equal(-1, Cards[0].Node.WorldXY.X, 0.001f);
    }

    [Fact]
    public void AShippedLevelKeepsItsTreasureAndIsNotDealt()
    {
        var shipped = Level.LoadForConversion("Levels/Normal/Level-003.bytes");
        Assert.Contains(shipped.boards[0].cards, card => card is SerialResource);
        new WorkingFile(1000).Write(shipped);

        game.Click("-1");
        game.Click("Click_Next");
        File.Delete(LevelEditor.file.path);
        game.Click("EditorSave");

        Assert.Equal(Describe(shipped), Describe(new WorkingFile(1000).Read()!));

        static IEnumerable<object> Describe(Level level) =>
            level.GetAllCards().Select(card => (object)(card.x, card.y, card.seq, (card as SerialResource)?.resId));
    }

    [Fact]
    public void AnUnreadableFileIsReportedNeverReplacedAndTheNumberStaysWithTheBoard()
    {
        game.Put(0, 0);
        game.Click("EditorSave");
        string path = new WorkingFile(2).path;
        File.WriteAllText(path, "not a level");

        game.Click("+1");
        Assert.Contains("Level-0002.bytes", InfoPopUp.instance.text.Text);
        game.Click("OK");
        Assert.Equal((1, 1), (LevelEditor.currLevel, Cards.Count));

        game.Put(2, 0);
        game.Click("EditorSave");
        Assert.Equal(2, new WorkingFile(1).Read()!.boards[0].cards.Count);
        Assert.Equal("not a level", File.ReadAllText(path));
    }

    [Fact]
    public void CountsStayReadableUnderSealsAndChains()
    {
        game.Put(0, 0);
        game.Put(0, 0, "Ice");
        game.Put(0, 0);
        game.Put(0, 0, "Seal Clubs");
        game.Put(3, 0, "Any card");
        game.Put(3, 0, "Closed gate");
        game.Put(3, 0, "Chains 2");
        game.Put(-3, 0, "Any card");
        game.Put(-3, 0, "Ice");
        game.Put(-3, 0, "Closed gate");
        game.Step();

        var badges = Cards.Select(card => card.Node.Find<CountBadge>()!).ToList();
        Assert.Equal(
            [[("cards/editor/ice", 2)], [("cards/editor/gate-closed", 3)], [("cards/editor/ice", 1), ("cards/editor/gate-closed", 3)]],
            badges.Select(badge => badge.shown.ToArray()));
        var faces = badges[2].Node.FindAll<Sprite>().Where(sprite => sprite.Picture?.Name == "ui/round-secondary").ToList();
        Assert.False(faces[0].WorldBounds.Overlaps(faces[1].WorldBounds), "the two counts lie side by side");
        foreach (var (card, badge) in Cards.Zip(badges))
            Assert.All(card.addons, addon => Assert.True(badge.Node.WorldZ < addon.Node.WorldZ));
    }

    [Fact]
    public void AQuickChordCountsWhenCtrlWasDownAtTheLettersPress()
    {
        game.Put(0, 0);
        game.Put(3, 0);
        game.PressTogether(Key.LeftControl, Key.A);
        Assert.Equal(2, Editor.picked.pickedCards.Count);

        game.Press(Key.A);
        Assert.Equal(2, Editor.picked.pickedCards.Count);
        game.PressTogether(Key.LeftControl, Key.D);
        Assert.Equal(4, Cards.Count);
    }

    [Fact]
    public void CtrlDWithNothingSelectedLeavesTheFrameToThePointer()
    {
        game.Put(0, 0);
        var at = Cards[0].Node.WorldXY;
        game.MoveTo(at);
        game.PressAt(at, PointerButton.Secondary);

        // The letter's release and the release of the button that takes the card away come in one frame.
        foreach (var (kind, key) in new[] { (InputKind.KeyDown, Key.LeftControl), (InputKind.KeyDown, Key.D), (InputKind.KeyUp, Key.D), (InputKind.KeyUp, Key.LeftControl) })
            game.Stage.Post(new(kind, Key: key));
        game.ReleaseAt(at, PointerButton.Secondary);
        game.Step();
        Assert.Empty(Cards);
    }
}
