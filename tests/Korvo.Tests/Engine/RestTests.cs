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
        Assert.InRange(wakes, 4, 8);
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
