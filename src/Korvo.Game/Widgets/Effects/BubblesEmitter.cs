namespace Widgets;

/// <summary>Lets the particles on its node come in gusts, with pauses between them.</summary>
public sealed class BubblesEmitter(int emissionRate, Spread emissionInterval, Spread breakInterval) : Component
{
    bool isEmitting;
    float waitTime;

    protected override void Tick()
    {
        if ((waitTime -= Frame.Delta) > 0)
            return;
        isEmitting = !isEmitting;
        waitTime = (isEmitting ? emissionInterval : breakInterval).Next();
        Node.Require<Particles>().Rate = isEmitting ? emissionRate : 0;
    }
}
