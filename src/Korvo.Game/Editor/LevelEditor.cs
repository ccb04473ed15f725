using KorvoSolitaire.Levels;

namespace KorvoSolitaire.LevelEditor;

/// <summary>Opens, shows and saves the level being edited, and pans the view.</summary>
public sealed class LevelEditor : Component
{
    public const int maxLevel = 1000;
    const float PanStep = 0.1f;

    public static int currLevel = 1;
    public static int currBoard;

    public readonly SolitaireAssets assets = new() { editorAssets = EditorAssets.GetCardImage };
    public readonly EditorBoard board = new();
    public readonly EditorDeck deck = new();
    public readonly EditorWaste waste = new();
    public readonly EditorPickedCards picked;
    public readonly EditorMouse mouse;
    public Level level = new();
    public bool isGrid = true;
    public Action? onSaved;

    public LevelEditor()
    {
        picked = new EditorPickedCards(board, deck);
        mouse = new EditorMouse(this);
        this.With(assets, board, deck.Named("Deck"), waste.Named("Waste"), mouse);
    }

    public static LevelEditor instance => Sole<LevelEditor>.Instance;

    public static WorkingFile file => new(currLevel);

    /// <summary>The stored form of the board that is shown.</summary>
    public LevelBoard storedBoard => level.boards[currBoard];

    public static string GetLevelStringNumber(int number) => $"{number:0000}";

    /// <summary>A file that cannot be read is reported, and the level that is shown stays.</summary>
    /// <returns>Whether the file's level, or a new one for a missing file, is shown.</returns>
    public bool LoadLevel() => UseFile("EditorCannotOpen", () => SetLevel(file.Read() ?? EmptyLevel()));

    public void NewLevel() => SetLevel(EmptyLevel());

    public bool SaveLevel() => UseFile("EditorCannotSave", () =>
    {
        BuildSerialLevel();
        file.Write(level);
        onSaved?.Invoke();
    });

    public void SetLevel(Level newLevel)
    {
        level = newLevel;
        deck.LevelClear();
        deck.BuildCardsFromSerial(level.deck);
        waste.LevelClear();
        waste.BuildCardsFromSerial(level.waste);
        ShowBoard(0);
    }

    /// <summary>Drops the live board cards without storing them, and shows a stored board in their place.</summary>
    public void ShowBoard(int index)
    {
        picked.ClearPickedCards();
        mouse.action.hoverCard = null;
        board.LevelClear();
        currBoard = index;
        board.BuildCardsFromSerial(storedBoard);
        board.CheckCover();
    }

    public void BuildSerialLevel()
    {
        board.BuildSerialCards(storedBoard);
        deck.BuildSerialCards(level.deck);
        waste.BuildSerialCards(level.waste);
    }

    public void OnToggle_Grid() => isGrid = !isGrid;

    protected override void Created() => assets.Init();

    protected override void Started()
    {
        // Something to work on, should the file be unreadable.
        NewLevel();
        LoadLevel();
    }

    protected override void Tick()
    {
        board.MoveBoard(Pan(Key.Right) - Pan(Key.Left), Pan(Key.Down) - Pan(Key.Up));
        if (Keys.IsDown(Key.Space))
            board.CenterBoard();

        static float Pan(Key key) => Keys.IsDown(key) ? PanStep : 0;
    }

    static Level EmptyLevel()
    {
        var empty = new Level();
        empty.AddDeck();
        var last = empty.deck.GetLastCard();
        empty.deck.RemoveCard(last);
        empty.waste.AddCard(last);
        return empty;
    }

    static bool UseFile(string failureTag, Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file.path}: {fault.Message}");
            InfoPopUp.instance.Show($"{TextManager.GetText(failureTag)}\n{Path.GetFileName(file.path)}", true, false, null, null);
            return false;
        }
    }
}
