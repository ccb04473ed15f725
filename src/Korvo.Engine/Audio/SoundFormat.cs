namespace Korvo.Engine;

/// <summary>The packaged form of audio: linear prediction with Rice-coded errors, cheap enough to decode while it plays.</summary>
/// <remarks>
/// A stream of bits, highest first: <see cref="Signature"/> and the number of stereo frames (32 bits each), then blocks of
/// <see cref="BlockFrames"/>. A block holds its step (8 bits) and then, for the mid and for the side channel, the predictor's reflection
/// coefficients and each sample's prediction error, counted in steps.
/// </remarks>
public static class SoundFormat
{
    public const int Signature = 'K' << 24 | 'S' << 16 | 'N' << 8 | '1';
    public const int BlockFrames = 2048;
    public const int Order = 16;
    public const int CoefficientBits = 10;
    public const int StepBits = 8;

    const int CoefficientRange = 1 << CoefficientBits;
    const int StepsPerOctave = 8;

    public static string PathOf(string name) => $"Audio/{name}.snd";

    public static float Step(int code) => MathF.Pow(2, -(float)code / StepsPerOctave);

    public static int StepCode(double step) => (int)Math.Clamp(-Math.Log2(step) * StepsPerOctave, 0, (1 << StepBits) - 1);

    /// <summary>Coefficients are stored as angles, which keeps precision near ±1, where tonal music needs it.</summary>
    public static double Reflection(int code) => Math.Cos((code + 0.5) * Math.PI / CoefficientRange);

    public static int ReflectionCode(double reflection) =>
        Math.Min((int)(Math.Acos(Math.Clamp(reflection, -1, 1)) / Math.PI * CoefficientRange), CoefficientRange - 1);
}
