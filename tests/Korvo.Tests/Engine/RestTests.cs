using Korvo.Engine.Hosting;

namespace Korvo.Tests.Engine;

/// <summary>How long the loop may sleep while nothing moves, and what the frames after a sleep see.</summary>
public sealed class RestTests : EngineBench
{
    static readonly double Longest = Stage.LongestRest.TotalSeconds;

    public static TheoryData<string, double> Cases => new()
    {
        { "nothing", Longest },
        { "a wait of 0.3 s", 0.3 },
        { "a wait of 2 s", Longest },
        { "a clock 0.25 s before its next second", 0.25 },
        { "a destruction in 0.2 s", 0.2 },
        { "a fade", 0 },
        { "a tween", 0 },
        { "a box that moves", 0 },
        { "a routine that polls", 0 },
        { "queued input", 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void ItRestsUntilTheNextThingDueAndNotWhileAnythingMoves(string what, double rest)
    {
        // Things are due a little after the two frames that settle the picture.
        Action? tick = what switch
        {
            "a clock 0.25 s before its next second" => () => Frame.WakeIn(0.25f),
            "a fade" => () => fade = Motion.Toward(fade, 1, 0.1f),
            "a box that moves" => () => box.Node.X += 0.01f,
            _ => null,
        };
        var owner = Scene.Root.Add(new Hooks { EveryFrame = tick });
        Scene.Root.Add(box.At(-2, 0));
        _ = what switch
        {
            "a wait of 0.3 s" => owner.After(0.3f + 2 * Delta, () => { }),
            "a wait of 2 s" => owner.After(2, () => { }),
            "a tween" => owner.Run(Motion.Animate(0.1f, _ => { })),
            "a routine that polls" => owner.Run(Wait.Until(() => false)),
            _ => null,
        };
        if (what == "a destruction in 0.2 s")
            Scene.Root.Add(new Node("doomed")).Destroy(0.2f + 2 * Delta);

        DrawnTwice();
        if (what == "queued input")
            Post(InputKind.PointerMoved, 0, 0);
        Assert.Equal(rest, Stage.Rest().TotalSeconds, 4);
    }

    [Fact]
    public void AFrameThatWasNotDrawnNeverRests()
    {
        DrawnTwice();
        Step();
        Assert.Equal(TimeSpan.Zero, Stage.Rest());
    }

    [Fact]
    public void AWaitOf2SecondsEndsOnTimeInAFewWakesAndInAFrameOfTheUsualLength()
    {
        var owner = Scene.Root.Add(new Hooks());
        (double Time, float Delta)? resumed = null;
        owner.After(2, () => resumed = (Frame.Time, Frame.Delta));
        double start = Frame.Time;
        int wakes = 0;
        for (; resumed is null && wakes < 200; wakes++)
            SleepAsAHostDoes();

        Assert.InRange(resumed!.Value.Time - start, 2 - 1e-5, 2 + 2 * Delta);
        Assert.Equal(Delta, resumed.Value.Delta, 5);
        // A wake for each longest rest, and the few frames that settle the picture first.
        int rests = (int)Math.Ceiling(2 / Longest);
        Assert.InRange(wakes, rests + 1, rests + 4);
    }

    [Fact]
    public void InputWakesItAndIsTakenInAFrameOfTheUsualLengthAfterTheTimeSlept()
    {
        var seen = new List<(double Time, float Delta)>();
        Scene.Root.Add(new Node("", new ClickArea(2, 2) { Pressed = () => seen.Add((Frame.Time, Frame.Delta)) }));
        DrawnTwice();
        double before = Frame.Time;
        Assert.True(Stage.Rest() > TimeSpan.Zero);

        // Woken 0.4 s into the rest by a press.
        Post(InputKind.ButtonDown, 0, 0);
        Stage.Step(0.4f);
        Assert.Equal([(Math.Round(before + 0.4, 4), Delta)], seen.Select(s => (Math.Round(s.Time, 4), s.Delta)));
    }

    [Fact]
    public void AFadeOfWhatNothingShowsGoesOnAtFullRateUntilItIsDone()
    {
        float volume = 0;
        Scene.Root.Add(new Hooks { EveryFrame = () => volume = Motion.Toward(volume, 1, 2) });
        int frames = 0;
        while (volume < 1 && frames < 100)
        {
            SleepAsAHostDoes();
            frames++;
        }

        // Each of them a frame's time, where a rest would have taken the fade in a leap or two.
        Assert.InRange(frames, 25, 26);
        Stage.Draw();
        Assert.True(Stage.Rest() > TimeSpan.Zero);
    }

    [Fact]
    public void AFocusedFieldsCaretBlinksOnTimeThroughTheRests()
    {
        var field = new TextField { Label = new Label().Named(""), Caret = new Node(), MaxLength = 5 };
        Scene.Root.Add(field.With(field.Label, field.Caret)).Focus();
        var turns = new List<double>();
        for (bool? wasShown = null; Frame.Time < 3 && turns.Count < 20;)
        {
            SleepAsAHostDoes();
            if (field.Caret.Active != wasShown)
                (wasShown, turns) = (field.Caret.Active, [.. turns, Frame.Time]);
        }

        // On for 0.6 s of each second and off for the rest, each turn within a few frames of its time.
        var lengths = turns.Zip(turns.Skip(1), (a, b) => Math.Round(b - a, 1)).Skip(1).Take(4);
        Assert.Equal([0.4, 0.6, 0.4, 0.6], lengths);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChangeThatComesAgainAsBeforeIsNotLookedAtAgainEachTimeUnlessItGoesOn(bool startsTurning)
    {
        // A clock's hand: it turns a step each second and asks to be woken for the next; from the sixth second it may also turn
        // on its own, a little every frame, as nothing but another look can tell.
        double nextSecond = 1;
        var hand = new Block { Size = Vector2.One, Color = Color.White };
        Scene.Root.Add(hand.At(0, 0));
        Scene.Root.Add(new Hooks
        {
            EveryFrame = () =>
            {
                if (Frame.Time >= nextSecond)
                    (hand.Node.Rotation, nextSecond) = (hand.Node.Rotation + 6, nextSecond + 1);
                if (startsTurning && Frame.Time > 6)
                    hand.Node.Rotation += 0.5f;
                Frame.WakeIn((float)(nextSecond - Frame.Time));
            },
        });

        var notShown = new List<double>();
        var frames = new List<double>();
        while (Frame.Time < 16)
        {
            if (!Stage.Draw())
                notShown.Add(Frame.Time);
            frames.Add(Frame.Time);

            // As a host sleeps, in whole milliseconds rounded up.
            Stage.Step((float)Math.Max(Delta, Math.Ceiling(Stage.Rest().TotalMilliseconds) / 1000));
        }

        if (!startsTurning)
        {
            // One look after the first seconds, then one after every fifth at most; each second still turns the hand on time.
            Assert.InRange(notShown.Count(time => time > 3 && time < 16), 1, 4);
            Assert.Equal(6 * Math.Floor(Frame.Time), hand.Node.Rotation, 3);
        }
        else
        {
            // Found out within five wakes, and then every frame is drawn.
            var late = frames.Where(time => time > 11).ToArray();
            Assert.All(late.Zip(late.Skip(1), (a, b) => b - a), gap => Assert.Equal(Delta, gap, 4));
        }
    }

    [Fact]
    public void AFlipbookAloneOnAStillStageTurnsItsPicturesOnTime()
    {
        var sprite = new Sprite { Size = Vector2.One };
        var book = new Flipbook { Sprite = sprite, Frames = Picture.Numbered("cards/backs/back-", 4), FramesPerSecond = 10, Loops = true };
        Scene.Root.Add(new Node("book", sprite, book));
        var turns = new List<double>();
        for (var shown = sprite.Picture; Frame.Time < 2;)
        {
            SleepAsAHostDoes();
            if (sprite.Picture != shown)
                (shown, turns) = (sprite.Picture, [.. turns, Frame.Time]);
        }

        // Ten pictures a second, each within a frame of its time, where a sleep would pass over them.
        Assert.InRange(turns.Count, 18, 20);
        Assert.All(turns.Zip(turns.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.1 - Delta, 0.1 + Delta));
    }

    readonly Block box = new() { Size = Vector2.One, Color = Color.White };
    float fade;

    // Two frames drawn alike: the second shows nothing new.
    void DrawnTwice()
    {
        for (int i = 0; i < 2; i++)
        {
            Step();
            Stage.Draw();
        }
    }

    // Draws the frame, sleeps as long as the stage allows, at least a frame's time, and runs the next frame.
    void SleepAsAHostDoes()
    {
        Stage.Draw();
        Stage.Step((float)Math.Max(Delta, Stage.Rest().TotalSeconds));
    }
}
