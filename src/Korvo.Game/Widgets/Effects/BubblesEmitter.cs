namespace Widgets;

/// <summary>Lets the particles on its node come in gusts, with pauses between them.</summary>
public sealed class BubblesEmitter(int emissionRate, Spread emissionInterval, Spread breakInterval) : Component
{
    bool isEmitting;
    float waitTime;

    protected override void Tick()
    {
        if ((waitTime -= Frame.Delta) <= 0)
        {
            isEmitting = !isEmitting;
            waitTime = (isEmitting ? emissionInterval : breakInterval).Next();
            Node.Require<Particles>().Rate = isEmitting ? emissionRate : 0;
        }

        // In a pause the last bubbles may be gone, and then nothing moves until the next gust.
        Frame.WakeIn(waitTime);
    }
}
