/*
 * Follows the whole part of SnowManager.snowState and fades one sprite per stage to match. Stage 0
 * is bare, so stage n uses state[n - 1].
 */
namespace Widgets;

/// <summary>The snow on one thing: a picture for each stage, which fades in over the one before.</summary>
public sealed class SnowCover : Component
{
    const float FadeRate = 0.25f, Overlap = 1;

    public readonly Sprite[] state;

    readonly SnowManager manager;
    int currState;
    float waiting;

    public SnowCover(SnowManager manager, IEnumerable<Picture> stages)
    {
        this.manager = manager;
        state = [.. stages.Select(picture => new Sprite(picture) { Alpha = 0, Enabled = false }.Named("Stage"))];
        this.With(state);
    }

    protected override void Tick()
    {
        if ((int)manager.snowState != currState)
            (currState, waiting) = ((int)manager.snowState, Overlap);
        waiting = Motion.Toward(waiting, 0, 1);
        for (int stage = 1; stage <= state.Length; stage++)
        {
            var image = state[stage - 1];
            // When the state goes from 1 to 2, the second picture starts to fade in while the
            // first holds its opacity until waiting reaches 0, so the thing is not bared in
            // between.
            if (stage != currState - 1 || waiting == 0)
                image.Alpha = Motion.Toward(image.Alpha, stage == currState ? 1 : 0, FadeRate);
            image.Enabled = image.Alpha > 0;
        }
    }
}
