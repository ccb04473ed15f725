/*
 * Animates a joker from its card to a level or back. SkipperEmptyCard moves its alpha toward
 * dAlpha, and the waiting sea horse copies that alpha, so both fade together. PutBack only sets
 * the goal to 0; Tick has the panel clear the sea horse once the fade is done. FlyTo takes control
 * of the picture instead and leaves the clearing to its arrival callback.
 */
using Widgets;

namespace Maps;

/// <summary>The sea horse that has stepped out of a joker card and waits to be sent to a level.</summary>
public sealed class SkipperSeaHorse : Component
{
    public readonly SkipperEmptyCard emptyCard;

    readonly QuestJokersPanel panel;
    readonly Sprite horseImage = new("map/quests/sea-horse") { Alpha = 0 };
    /// <summary>
    /// Active only in flight. It is centred on the card rather than the screen, hence the generous
    /// size.
    /// </summary>
    readonly Control blockingImage = new() { Size = new(3 * View.WidestWidth) };
    readonly Node hint = new("Hint",
        new Block { Size = new(8.3f, 0.84f), Color = Palette.Night },
        Panels.Plate(8.6f, 1),
        Labels.Local("QuestJokerHint", Styles.Light, 8, 0.8f))
    { Opacity = 0 };

    float infoAlpha;

    public SkipperSeaHorse(SkipperEmptyCard emptyCard, QuestJokersPanel panel)
    {
        (this.emptyCard, this.panel) = (emptyCard, panel);
        this.At(0, 0, -0.02f).With(hint, horseImage.With(MapEffectsManager.Glitter()), blockingImage.Inactive());
    }

    public bool isFlying { get; private set; }

    public void PutBack() => emptyCard.dAlpha = 0;

    public void FlyTo(Vector2 target, Action arrived)
    {
        MapSounds.SkipperFly();
        (blockingImage.Node.Active, isFlying, emptyCard.dAlpha) = (true, true, 0);
        var (horse, start) = (horseImage.Node, horseImage.Node.WorldXY);
        Run(Motion.Animate(rate: 1, p =>
        {
            horse.WorldXY = Libs.Math.BezierLerp(start, target, p);
            horse.SetScale(Libs.Math.BezierFloatLerp(1, 0.25f, p));
            horse.Rotation = Libs.Math.BezierFloatLerp(0, 360, p);
            if (p >= 0.9f)
                horseImage.Alpha = (p - 0.9f) / 0.1f;
        }), arrived);
    }

    // Over the picker's own hints, whichever card it came from.
    protected override void Started() => hint.WorldXY = panel.Node.ToWorld(new Vector2(-5.8f, -1.85f));

    protected override void Tick()
    {
        Motion.MoveToward(ref infoAlpha, isFlying ? 0 : 1, rate: 2);
        // Two factors, because the card's cover is destroyed with its card at take-off; infoAlpha
        // then brings the hint to 0 without it.
        hint.Opacity = emptyCard.alpha * infoAlpha;
        // FlyTo sets dAlpha to 0 as well, so without this return the check below could clear the
        // sea horse before it arrives.
        if (isFlying)
            return;
        horseImage.Alpha = emptyCard.alpha;
        // Both values are tested because a joker just picked up also has alpha 0, but with dAlpha
        // 1.
        if (emptyCard is { alpha: 0, dAlpha: 0 })
            panel.ClearSeaHorse();
    }
}

/// <summary>Covers the card of the joker in hand with one that has lost its sea horse.</summary>
public sealed class SkipperEmptyCard : Component
{
    /// <summary>
    /// The opacity now; dAlpha is the opacity it moves toward, not a difference.
    /// </summary>
    public float alpha;
    public float dAlpha = 1;

    readonly Sprite image = new("map/quests/joker-empty") { Alpha = 0 };

    public SkipperEmptyCard() => this.With(image);

    protected override void Tick()
    {
        if (Motion.MoveToward(ref alpha, dAlpha, rate: 2))
            image.Alpha = alpha;
    }
}
