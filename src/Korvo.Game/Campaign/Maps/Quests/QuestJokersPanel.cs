/*
 * Draws a card for each joker in the profile and looks after the one that may be in hand.
 * UseSkipper covers a card with a SkipperEmptyCard and brings out a SkipperSeaHorse, kept in
 * currSeaHorse. From there it is either put back, fading until it calls ClearSeaHorse itself, or
 * sent to a level by SkippLevel. When the number of jokers changes, OnShow rebuilds the cards from
 * the profile.
 */
using Profiles;
using Widgets;

namespace Maps;

/// <summary>The player's quest jokers, each of which passes one level unplayed, and the button that buys more.</summary>
public sealed class QuestJokersPanel : Component
{
    public readonly BuySkipperPopUp buySkipperPopUp;
    public readonly List<Button> jokerButtons = [];
    public readonly Node jokersTutorialPoint = new Node("TipPoint").At(-0.6f, 0.3f);

    readonly Node handle = new("Jokers");
    readonly Label noMore = Labels.Local("QuestNoJokers", Styles.Small, 1.9f, 1.6f);

    public QuestJokersPanel()
    {
        buySkipperPopUp = new(this);
        this.With(
            Panels.Inset(2.4f, 4.85f),
            Labels.Local("QuestJokers", Styles.Heading with { FontSize = 30 }, 2.1f, 0.45f).At(0, 2.05f),
            handle.At(0, 0.95f),
            noMore.At(0, 0.4f),
            Buttons.Text("QuestBuyJoker", Click_BuyMore, 2.2f, icon: "coin", height: 0.76f).At(0, -1.85f),
            jokersTutorialPoint);
    }

    public SkipperSeaHorse? currSeaHorse { get; private set; }

    /// <summary>A joker is in hand.</summary>
    public bool isCurrSkipper => currSeaHorse is { emptyCard.dAlpha: not 0 };

    static ProfilePowerUps held => Profile.current.powerUps;

    public void OnShow(bool fadesIn)
    {
        noMore.Node.Active = held.skippers <= 0;
        Node.Active = Profile.current.flags.isQuestPopUpShowedOnce;
        jokerButtons.ForEach(joker => joker.Node.Inactive().Destroy());
        jokerButtons.Clear();
        for (int i = 0; i < held.skippers; i++)
        {
            // Each card lies 0.215 below the one before: three jokers sit at 0, -0.215 and -0.43,
            // and overlap because a card is 1.55 high.
            var joker = handle.Add(Buttons.Bare(null, 1.15f, 1.55f, new Sprite("map/quests/joker")).At(0, -0.215f * i).Named("Joker"));
            // Set after creation because the handler needs the button itself; joker is declared
            // inside the loop, so each handler keeps its own card.
            joker.Clicked = () => UseSkipper(joker);
            jokerButtons.Add(joker);
        }

        // Ends a fade still running from an earlier call, which would go on changing the opacity
        // set below.
        StopRoutines();
        handle.Opacity = 1;
        if (fadesIn)
            Run(Motion.Animate(rate: 2, p => handle.Opacity = p));
    }

    /// <summary>Picks a joker up, or puts back the one in hand.</summary>
    public void UseSkipper(Button joker)
    {
        SoundManager.Play_Click();
        // Only one joker can be out. A click on any card, even another one, puts back the joker in
        // hand, and this holds until its fade has ended and currSeaHorse is null.
        if (currSeaHorse is not null)
        {
            currSeaHorse.PutBack();
            return;
        }

        MapSounds.ClickSkipper();
        // The cover hangs on the card, but the sea horse hangs on the panel, so it outlives the
        // cards that OnShow destroys at take-off. That is also why its position is copied in world
        // coordinates.
        currSeaHorse = Node.Add(new SkipperSeaHorse(joker.Node.Add(new SkipperEmptyCard()), this));
        currSeaHorse.Node.WorldXY = joker.Node.WorldXY;
    }

    public void SkippLevel(MapQuestLevelButton level, Action then)
    {
        // The callback runs on arrival, after the lines below it. It clears the sea horse before
        // then(), so the follow-up finds no joker in hand.
        currSeaHorse?.FlyTo(level.Node.WorldXY, () =>
        {
            level.PassMeInProfile();
            MapEffectsManager.ShowBurst(Node, Node.ToLocal(level.Node.WorldXY), seconds: 2);
            ClearSeaHorse();
            then();
        });
        held.UseSkipper();
        OnShow(fadesIn: false);
    }

    public void AddTheSkipper()
    {
        // Comes first because OnShow destroys the card on which the cover of a joker in hand
        // hangs.
        ClearSeaHorse();
        OnShow(fadesIn: true);
    }

    public void ClearSeaHorse()
    {
        // Cover and sea horse have different parents, so each is destroyed on its own. With no
        // joker in hand nothing happens.
        currSeaHorse?.emptyCard.Node.Destroy();
        currSeaHorse?.Node.Destroy();
        currSeaHorse = null;
    }

    public void Click_BuyMore()
    {
        SoundManager.Play_Click();
        if (Constants.CheatsOn && Keys.IsDown(Key.D))
        {
            // Raises the count to the limit but keeps one that is already higher.
            held.skippers = Math.Max(held.skippers, Constants.maxSkippers);
            AddTheSkipper();
        }
        else if (held.skippers >= Constants.maxSkippers)
            InfoPopUp.instance.Tell("ShopMaxQuestJokers");
        else if (Profile.current.res.CanAfford(BuySkipperPopUp.Price))
            buySkipperPopUp.Show();
        else
            InfoPopUp.instance.Tell("CantAffordSkipper");
    }

    protected override void Tick()
    {
        if (Pointer.Secondary.WentDown)
            currSeaHorse?.PutBack();
    }
}
