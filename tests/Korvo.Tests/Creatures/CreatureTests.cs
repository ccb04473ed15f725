using Creatures;
using GameFramework;
using Korvo.Playtest;
using Korvo.Tests.Front;
using Profiles;

namespace Korvo.Tests.Creatures;

public sealed class CreatureTests
{
    const int Gull = 1, Lantern = 4, Balloon = 5, Moon = 8, Robin = 9, GoldenRain = 17, Sleigh = 32;

    [Fact]
    public void EveryCreatureHasItsPicturesItsNameAndACopyInEachOfItsLayers()
    {
        using var game = Sky();
        var creatures = Scene.FindAll<Creature>();
        game.AfterFrame = () => Assert.All(Scene.FindAll<Sprite>().Where(sprite => sprite.Node.FindAbove<Creature>() is not null),
            sprite => Assert.True(Picture.Exists(sprite.Picture!.Name), sprite.Picture.Name));
        game.Wait(2);

        Assert.Equal(Enumerable.Range(1, 32), Catalogue.All.Select(data => data.creatureId));
        Assert.Equal(9, creatures.Select(creature => creature.myType.GetType()).Distinct().Count());
        Assert.All(Catalogue.All, data =>
        {
            Assert.True(Picture.Exists(data.icon.Name));
            Assert.NotEmpty(data.layers);
            Assert.Equal(data.layers, creatures.Where(copy => copy.creatureData == data).Select(copy => copy.layer.layerType));
        });
        Assert.Equal(32, Catalogue.All.Select(data => TextManager.GetText(data.nameTag)).Distinct().Count());
    }

    [Theory]
    [InlineData(CreatureLayerType.Back, 0.4f, 0.5f)]
    [InlineData(CreatureLayerType.Front, 1, 1)]
    public void ABirdFliesHeadFirstAtItsLayersPaceAndSize(CreatureLayerType layer, float speed, float scale)
    {
        using var game = Sky();
        var gull = CreatureManager.GetLayer((int)layer).creatures.First(copy => copy.creatureData.creatureId == Gull);
        float start = gull.Node.X;
        game.Wait(1);

        Assert.InRange((gull.Node.X - start) * gull.myRenderer.handle.Scale.X / speed, 1.24f, 1.6f);
        Assert.Equal(scale, gull.Node.Scale.Y);
    }

    [Fact]
    public void EveryTravellerEndsItsPassOutOfSightRestsAndSetsOutAgain()
    {
        using var game = Sky(new PlayOptions { Step = 0.1f, Size = new(2520, 1080) });
        var travellers = Scene.FindAll<Creature>().FindAll(copy => copy.myType is not (Fireworks or Aurora));
        var lastSeen = travellers.ToDictionary(copy => copy, PlaceOf);
        HashSet<Creature> rested = [], returned = [];
        game.AfterFrame = () => travellers.ForEach(copy =>
        {
            if (copy.waitTime > 0 && rested.Add(copy))
            {
                Assert.InRange(copy.waitTime, 2, 4);
                Assert.False(View.Bounds.Contains(lastSeen[copy]), $"{copy.creatureData.nameTag} vanished in plain view");
            }
            else if (copy.waitTime == 0 && rested.Contains(copy) && PlaceOf(copy) != lastSeen[copy] && View.Bounds.Contains(PlaceOf(copy)))
                returned.Add(copy);
            lastSeen[copy] = PlaceOf(copy);
        });

        game.WaitUntil(() => returned.Count == travellers.Count, seconds: 800);
    }

    [Fact]
    public void AWaitThatEndsExactlyOnAFrameStillEnds()
    {
        using var game = Sky(new PlayOptions { Step = 0.0625f });
        var balloon = Copy(Balloon);
        balloon.Node.X = 100;
        game.Step();
        Assert.False(balloon.myType.Enabled);

        balloon.waitTime = 2;
        game.Step(33);
        Assert.True(balloon.myType.Enabled);
        Assert.Equal(1, balloon.myRenderer.alpha);
    }

    [Fact]
    public void ACreatureThatIsSwitchedOffFadesAsItMovesAndThenStops()
    {
        using var game = Sky();
        var (lantern, shells) = (Copy(Lantern), ((Fireworks)Copy(GoldenRain).myType).particles);
        float start = lantern.Node.Y;
        lantern.creatureData.isOn = Copy(GoldenRain).creatureData.isOn = false;
        game.Wait(0.5f);
        Assert.Equal(0.5f, lantern.alpha, 0.05f);
        Assert.True(lantern.Node.Y > start);

        game.Wait(0.6f);
        var resting = lantern.Node.XY;
        game.Wait(1);
        Assert.Equal((0, resting, false), (lantern.alpha, lantern.Node.XY, shells.IsPlaying));

        lantern.creatureData.isOn = Copy(GoldenRain).creatureData.isOn = true;
        game.Wait(1.1f);
        Assert.Equal((1, true), (lantern.alpha, shells.IsPlaying));
        Assert.True(lantern.Node.Y > resting.Y);
    }

    [Fact]
    public void WithoutAPlayerTheSkyIsEmpty()
    {
        using var game = Playthrough.Prepare().Enter("Sky", () => SceneRoot.Build(new CreatureManager()));
        Assert.Equal([0f], Scene.FindAll<Creature>().Select(copy => copy.alpha).Distinct());
    }

    [Fact]
    public void TheWindowShowsAQuestsCreatureAndItsSwitchesAreKept()
    {
        using var game = Title.With("Ingrid");
        Profile.current.standardFlow.GetQuest(1, true)!.isPassed = true;
        Assert.Equal(0, Copy(Robin).alpha);

        game.Click("TitleCreatures");
        Assert.Equal([1f, 0.5f], new[] { Robin, Robin + 1 }.Select(id => ButtonOf(id).button.Node.Tree().First(part => part.Name == "Content").Opacity));
        game.Click($"Creature{Moon}");
        game.Click(ButtonOf(Sleigh).Node.WorldXY);
        game.Wait(1.1f);
        Assert.Equal((1, 0, 0), (Copy(Robin).alpha, Copy(Moon).alpha, Copy(Sleigh).alpha));
        Assert.Equal(Maps.MapAssets.CreatureOf(GameVars.GetQuestDataSE(1)!), ButtonOf(Robin).crData.icon);

        game.Click("close");
        Global.SaveAll();
        game.StartAgain();
        game.Click("TitleCreatures");
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, Robin], Ticked());
        Assert.True(Profile.current.flags.isCreatureOn[Sleigh - 1]);
    }

    [Theory]
    [InlineData(false, 8)]
    [InlineData(true, 32)]
    public void TheCheatKeyLendsEveryCreatureUntilTheWindowIsNextOpened(bool cheatsOn, int lent)
    {
        using var game = Title.With("Ingrid");
        game.Click("TitleCreatures");
        Constants.CheatsOn = cheatsOn;
        game.Press(Key.C);
        Assert.Equal(lent, Ticked().Count());

        game.Click("close");
        game.Click("TitleCreatures");
        Assert.Equal(8, Ticked().Count());
    }

    [Fact]
    public void TheSceneBirdFliesBetweenItsPointsAndRestsAtTheStartOfEachFlight()
    {
        var flight = new SceneBird(Catalogue.Frames("gull"), 8) { leftPoint = new(-5, 1), rightPoint = new(5, 1), moveSpeed = 0.1f };
        using var game = Playthrough.Prepare().Enter("Sky", () => SceneRoot.Build(flight));
        game.WaitUntil(() => MathF.Abs(flight.bird.X) == 5);
        game.Step();
        var perch = flight.bird.XY;
        Assert.Equal(new(-5 * flight.bird.Scale.X, 1), perch);

        game.Wait(0.9f);
        Assert.Equal(perch, flight.bird.XY);
        game.Wait(3);
        Assert.InRange(Vector2.Distance(perch, flight.bird.XY), 0.8f, 3);
    }

    static Playthrough Sky(PlayOptions? options = null)
    {
        var game = Playthrough.Prepare(options);
        ProfileManager.AddProfile(new Profile("Ingrid"));
        Array.Fill(Profile.current.flags.isCreatureUnlocked, true);
        return game.Enter("Sky", () => SceneRoot.Build(new CreatureManager()));
    }

    static Creature Copy(int id) => Scene.FindAll<Creature>().First(copy => copy.creatureData.creatureId == id);

    static CreatureButton ButtonOf(int id) => Scene.FindAll<CreatureButton>()[id - 1];

    static Vector2 PlaceOf(Creature copy) => copy.myRenderer.handle.WorldXY;

    static IEnumerable<int> Ticked() =>
        Scene.FindAll<CreatureButton>().Where(button => button.tick.IsLive).Select(button => button.crData.creatureId);
}
