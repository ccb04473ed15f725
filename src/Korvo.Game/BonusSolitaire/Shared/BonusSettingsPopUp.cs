/*
 * Offers the backgrounds and the card backs or tile sets, writes a choice into Settings at the
 * click and saves when the window is closed by its exit. Whether a tile-set callback was given
 * decides between the mahjong settings and the solitaire ones. Choices builds a row of picture
 * buttons and fills a list with their selection frames, and MarkChoices later lights the frame at
 * the chosen index.
 */
using Widgets;

namespace BonusGames;

/// <summary>The looks of a bonus game: its background, and its card back or tile set. It also holds the background itself.</summary>
public sealed class BonusSettingsPopUp : Component
{
    public readonly PopUp popUp;
    public readonly Backdrop background = new("bonus/tables/cards-0");

    readonly Picture[] backgrounds;
    readonly List<Node> backgroundPicked = [];
    readonly List<Node> setsPicked = [];
    /// <summary>
    /// Null for the solitaires. It doubles as the flag behind isThisMahjong.
    /// </summary>
    readonly Action? onTokenSetChanged;

    /// <summary>For the solitaires, which offer the card backs.</summary>
    public BonusSettingsPopUp() : this(Picture.Numbered("bonus/tables/cards-", 4), "MiniCardBack", MultiSolitaire.Assets.reverses, 1.2f) { }

    /// <summary>For mahjong, with a sample of each tile set.</summary>
    public BonusSettingsPopUp(Picture[] tokenSets, Action onTokenSetChanged)
        : this(Picture.Numbered("bonus/tables/tiles-", 4), "MiniTileSet", tokenSets, 3) => this.onTokenSetChanged = onTokenSetChanged;

    /// <summary>
    /// Runs before the mahjong constructor stores its callback, so isThisMahjong is still false in
    /// here. Show sets the label that depends on it.
    /// </summary>
    BonusSettingsPopUp(Picture[] backgrounds, string setsTag, Picture[] sets, float setWidth)
    {
        // Created reads this array, so it is set before the component is attached below.
        this.backgrounds = backgrounds;
        popUp = Windows.Create("MiniLooks", 12, 7.4f, Click_Exit).With(this,
            Labels.Local("MiniBackground", Styles.Heading, 8, 0.6f).At(0, 2.5f),
            Choices([.. backgrounds.Select(picture => Picture.Named($"{picture.Name}-small"))], new(2.4f, 1.35f), backgroundPicked,
                Click_Background).At(0, 1.25f),
            Labels.Local(setsTag, Styles.Heading, 8, 0.6f).At(0, -0.2f),
            Choices(sets, new(setWidth, 1.7f), setsPicked, Click_TokenOrCardSet).At(0, -1.6f),
            onlyNextGame = Labels.Local("MiniBackNextGame", Styles.Small, 10, 0.4f).At(0, -2.85f));
    }

    public bool isThisMahjong => onTokenSetChanged is not null;

    Label onlyNextGame { get; }

    /// <summary>
    /// A stored index outside the four pictures falls back to the first: 7 or -1 gives 0.
    /// </summary>
    int currBackground =>
        (isThisMahjong ? Settings.currMahjongBackground : Settings.currBonusBackground) is var index and >= 0 and < 4 ? index : 0;

    public void Show()
    {
        popUp.Show();
        onlyNextGame.Node.Active = !isThisMahjong;
        MarkChoices();
    }

    public void SetProperBackground() => background.Sprite.Picture = backgrounds[currBackground];

    public void Click_Background(int index)
    {
        SoundManager.Play_Click();
        _ = isThisMahjong ? Settings.currMahjongBackground = index : Settings.currBonusBackground = index;
        SetProperBackground();
        MarkChoices();
    }

    public void Click_TokenOrCardSet(int index)
    {
        SoundManager.Play_Click();
        // The setting is stored before the callback runs, so the callback can already read the new
        // set. For the solitaires there is no callback, and a new back waits for the next game.
        _ = isThisMahjong ? Settings.currMahjongSet = index : Settings.currReverse = index;
        onTokenSetChanged?.Invoke();
        MarkChoices();
    }

    public void Click_Exit()
    {
        SoundManager.Play_Click();
        Settings.Save();
        popUp.Hide();
    }

    protected override void Created() => SetProperBackground();

    static Grid Choices(Picture[] pictures, Vector2 size, List<Node> marks, Action<int> chosen) => Grid.Row(size.X + 0.16f).With(
        pictures.Select((picture, index) =>
        {
            // The frames are added while the sequence is read, so frame and picture share an
            // index. It must be read only once: a second pass would add frames that shift this
            // match.
            marks.Add(Panels.Selection(size.X - 0.06f, size.Y - 0.06f).Node);
            return Buttons.Bare(() => chosen(index), size.X, size.Y, new Sprite(picture)
            { Size = size, KeepsShape = true }.Named("Sample"), marks[^1]).Named(picture.Name);
        }));

    void MarkChoices()
    {
        Mark(backgroundPicked, currBackground);
        // This index is not range-checked here; one outside the list leaves no set marked.
        Mark(setsPicked, isThisMahjong ? Settings.currMahjongSet : Settings.currReverse);

        static void Mark(List<Node> marks, int chosen)
        {
            for (int i = 0; i < marks.Count; i++)
                marks[i].Active = i == chosen;
        }
    }
}
