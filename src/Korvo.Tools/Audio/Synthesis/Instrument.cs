namespace Korvo.Tools.Audio;

public abstract record Instrument
{
    /// <summary>Whether a note sounds on by itself once it is struck.</summary>
    public virtual bool Rings => true;

    /// <summary>One note, held for <paramref name="seconds"/> and then released, from silence to silence.</summary>
    public abstract float[] Play(double hertz, double seconds, Random random);
}
