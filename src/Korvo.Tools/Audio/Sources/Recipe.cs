namespace Korvo.Tools.Audio;

/// <summary>An effect or an ambience: layers of notes, noise and calls, each placed in seconds.</summary>
public sealed class Recipe(string folder, SourceLine heading) : AudioSource(folder, heading)
{
    readonly List<Layer> layers = [];

    protected override void Read(SourceLine line) => layers.Add(new Layer(line));

    protected override Stereo Perform(Random random)
    {
        var strokes = layers.SelectMany(layer => layer.Strokes(random)).ToList();
        int end = strokes.Select(stroke => stroke.Start + stroke.Samples.Length).DefaultIfEmpty().Max();
        var sound = new Stereo(end + Signal.Frames(Echo));
        foreach (var stroke in strokes)
            sound.Add(stroke.Samples, stroke.Start, stroke.Gain, stroke.Pan);

        return sound;
    }
}
