using System.Runtime.ExceptionServices;
using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>
/// Adds up its voices for the sound device. A device that plays by its own clock is fed from a thread of the mixer's own, which no
/// frame, load or save holds up; a sink without one is fed by the loop once a frame. Without a device it only keeps the voices' time.
/// </summary>
public sealed class Mixer : IDisposable
{
    /// <summary>How often the mixing thread tops the device up: a small share of what the device holds.</summary>
    static readonly TimeSpan Feeding = TimeSpan.FromMilliseconds(5);

    readonly IAudioSink? sink;
    readonly List<Voice> voices = [];
    readonly MixingDesk desk = new();
    readonly Thread? feeder;
    readonly AutoResetEvent ordered = new(false);
    volatile bool isEnding;
    ExceptionDispatchInfo? fault;
    double framesOwed;

    // Readers given to the mixing side and not yet handed back, which must all fit into its relay for spent ones.
    int readersOut;

    public Mixer(IAudioSink? sink)
    {
        this.sink = sink;
        if (sink is not { IsDevice: true })
            return;

        // On Linux the runtime leaves the thread at the process's own priority whatever is asked, even where it could raise it.
        feeder = new Thread(Feed) { Name = "Mixer", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
    }

    /// <summary>The seconds until the first playing voice comes to its sound's end, which the game may be waiting for.</summary>
    public double NextEnd
    {
        get
        {
            double next = double.MaxValue;
            foreach (var voice in voices)
            {
                if (voice.IsPlaying)
                    next = Math.Min(next, voice.Sound!.Length - voice.Position);
            }

            return Math.Max(0, next);
        }
    }

    /// <summary>How many times the device played all it held while sound was playing, because it was not fed in time.</summary>
    public int TimesRanDry => desk.TimesRanDry;

    public Voice CreateVoice()
    {
        voices.Add(new Voice(voices.Count));
        desk.Add();
        return voices[^1];
    }

    /// <summary>
    /// Called by the loop once a frame: passes on what the voices were told and takes back where they are. A sink without a clock
    /// of its own is fed here; <paramref name="seconds"/> counts only when there is no sink.
    /// </summary>
    public void Advance(float seconds)
    {
        if (sink is null)
        {
            Skip(seconds);
            return;
        }

        Volatile.Read(ref fault)?.Throw();
        Order();
        if (feeder is null)
            desk.Feed(sink);
        TakeBackReaders();
        for (int i = 0; i < voices.Count; i++)
            voices[i].Follow(desk.Where(i));
    }

    /// <summary>Stops the mixing thread; the device plays out what it holds.</summary>
    public void Dispose()
    {
        isEnding = true;
        ordered.Set();
        feeder?.Join();
        ordered.Dispose();
        TakeBackReaders();
    }

    void Skip(float seconds)
    {
        framesOwed += (double)seconds * IAudioSink.SampleRate;
        int frames = (int)framesOwed;
        framesOwed -= frames;
        foreach (var voice in voices)
            voice.Skip(frames);
    }

    void Order()
    {
        // What cannot be sent now stays marked as changed on its voice and goes with a later frame.
        bool isSent = false;
        foreach (var voice in voices)
        {
            if (desk.Orders.IsFull)
                break;
            if (!voice.TryOrder(mayOpen: readersOut < desk.Spent.Capacity, out var order))
                continue;

            desk.Orders.TryPut(order);
            voice.Ordered();
            readersOut += order.Reader is null ? 0 : 1;
            isSent = true;
        }

        if (isSent)
            ordered.Set();
    }

    void TakeBackReaders()
    {
        while (desk.Spent.TryTake(out var spent))
        {
            readersOut--;
            if (spent.Reader.IsCutShort)
                Log.Error($"The file of {spent.Sound} is cut short.");
            spent.Reader.Dispose();
        }
    }

    void Feed()
    {
        try
        {
            // While nothing sounds the device plays silence of its own accord, and the thread sleeps until the loop orders.
            while (!isEnding)
            {
                desk.Feed(sink!);
                ordered.WaitOne(desk.IsQuiet ? Timeout.InfiniteTimeSpan : Feeding);
            }
        }
        catch (Exception e)
        {
            // Thrown again in the loop, as the loop's own fault, which ends the game with its report.
            Volatile.Write(ref fault, ExceptionDispatchInfo.Capture(e));
        }
    }
}
