using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>Plays one sound at a time on a <see cref="Mixer"/>. At the sound's end it stops and its position returns to 0.</summary>
/// <remarks>
/// It belongs to the loop. What it is told goes to the mixing side as a <see cref="VoiceOrder"/> once a frame, and where the sound
/// has got to comes back from there; without a device it keeps the time itself.
/// </remarks>
public sealed class Voice
{
    readonly int index;
    int frame;
    bool isPaused;
    int generation;
    int orderedGeneration = -1;
    bool isChanged;

    internal Voice(int index) => this.index = index;

    /// <summary>Giving it another sound, or none, stops the voice.</summary>
    public Sound? Sound
    {
        get;
        set
        {
            if (field != value)
                Stop();

            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            float volume = value > 0 ? Math.Min(value, 1) : 0;
            isChanged |= volume != field;
            field = volume;
        }
    } = 1;

    /// <summary>Seconds from the start of the sound.</summary>
    public float Position => (float)frame / IAudioSink.SampleRate;

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Stop();
        IsPlaying = Sound is { Frames: > 0 };
    }

    public void Pause()
    {
        isPaused |= IsPlaying;
        IsPlaying = false;
        isChanged = true;
    }

    public void Resume()
    {
        IsPlaying |= isPaused;
        isPaused = false;
        isChanged = true;
    }

    public void Stop()
    {
        (IsPlaying, isPaused, frame) = (false, false, 0);
        generation++;
        isChanged = true;
    }

    /// <summary>Moves on without making a sound.</summary>
    internal void Skip(int frames)
    {
        if (IsPlaying && (frame += frames) >= Sound!.Frames)
            Stop();
    }

    /// <summary>What the mixing side needs to catch up with this voice, or false when it knows it all.</summary>
    /// <param name="mayOpen">Whether a new sound may be opened for it now; else the order waits.</param>
    internal bool TryOrder(bool mayOpen, out VoiceOrder order)
    {
        order = default;
        bool isNew = generation != orderedGeneration, isStarted = IsPlaying || isPaused;
        if (!isChanged || isNew && isStarted && !mayOpen)
            return false;

        var reader = isNew && isStarted ? Sound!.Open() : null;
        if (isNew && isStarted && reader is null)
            (IsPlaying, isPaused) = (false, false);
        order = new VoiceOrder(index, generation, Sound, reader, Volume, isPaused);
        return true;
    }

    /// <summary>The order was sent.</summary>
    internal void Ordered() => (orderedGeneration, isChanged) = (generation, false);

    /// <summary>Takes what the mixing side tells of where the sound has got to, once it has caught up with this voice.</summary>
    internal void Follow(long where)
    {
        if ((int)(where >> 32) != generation || orderedGeneration != generation)
            return;

        if ((int)where == MixedVoice.Ended)
            (IsPlaying, isPaused, frame) = (false, false, 0);
        else
            frame = (int)where;
    }
}
