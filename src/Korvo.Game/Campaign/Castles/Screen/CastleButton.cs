/*
 * Draws the offer of an object and carries a click through to the purchase. Click filters and
 * checks the price. Buy then launches the build effect, has CastleScreen record and pay, and takes
 * the button out of the CastleBar before it drops away. The routine kept in step marks the button
 * as busy, which blocks clicks and stops its glide.
 */
using Profiles;
using Widgets;

namespace Castles;

/// <summary>The offer of one object: its icon and price. Pointing at it previews the object, and a click buys it.</summary>
public sealed class CastleButton : Component
{
    const float GlideRate = 3;
    const float BuyPause = 0.5f;

    readonly CastleBar bar;
    readonly Shaker shaker = new();
    Routine? step;

    public CastleButton(CastleBar bar, CastleObject castleObject)
    {
        (this.bar, this.castleObject) = (bar, castleObject);
        label_Price = Labels.Plain($"{castleObject.price}", Styles.Number with { BottomColor = Color.White });
        button = Buttons.Tile(Click, 1.86f, 1.86f,
            new Sprite("castles/screen/niche", 1.56f, 1.56f).At(0, 0.02f),
            new Sprite(castleObject.icon, 1.42f, 1.42f).At(0, 0.1f),
            new Sprite("ui/tile", 1.4f, 0.66f) { Color = Color.Hex(0xd9b070) }.At(0, -0.84f),
            Gems.Icon(0.56f).At(-0.28f, -0.8f),
            label_Price.At(0.24f, -0.81f));
        (button.Entered, button.Left) = (castleObject.OnPreviewStart, castleObject.OnPreviewEnd);
        this.Named(castleObject.Node.Name).With(button.With(shaker), topPoint);
        UpdatePriceColor();
    }

    public CastleObject castleObject { get; }

    public Button button { get; }

    public Label label_Price { get; }

    public Node topPoint { get; } = new Node("TopPoint").At(0, 0.8f);

    /// <summary>The place in the bar to which it glides.</summary>
    public float targetX { get; set; }

    public bool canPlayerAfford => Profile.current.res.emeralds >= castleObject.price;

    /// <summary>It is coming in or dropping out.</summary>
    public bool IsBusy => step is { IsRunning: true };

    public void UpdatePriceColor() => label_Price.Color = canPlayerAfford ? Color.White : new Color(1, 0, 0);

    public void OnStartNewPhase(float delay) => step = Run(ShowOnStartNewPhase(delay));

    /// <summary>
    /// A click is ignored while the button moves, during the pause that a purchase on any button
    /// starts, and under a pop-up.
    /// </summary>
    public void Click()
    {
        if (IsBusy || CastleBar.buyTimeDelayer > 0 || PopUpsManager.isAnyPopUpShowedNow)
            return;

        if (canPlayerAfford)
            Buy();
        else
        {
            shaker.Shake();
            CastleSounds.CantAffordShake();
        }
    }

    protected override void Tick()
    {
        if (!IsBusy)
            Node.X = Motion.Toward(Node.X, targetX, GlideRate);
    }

    void Buy()
    {
        SoundManager.Play_Click();
        button.Enabled = false;
        CastleSounds.BuyCastleObject();
        Scene.Root.Add(new CastleBuildEffect().At(Node.WorldXY)).StartEffect(castleObject);
        // Must come before RemoveButton, which leads to a look at the profile to decide whether
        // the phase is over.
        CastleScreen.instance.Click_Buy(castleObject);
        bar.RemoveButton(this);
        // The node outlives its place in the bar's list, and Drop destroys it at the end.
        step = Run(Drop());
        CastleBar.buyTimeDelayer = BuyPause;
    }

    IEnumerable<Wait> ShowOnStartNewPhase(float delay)
    {
        // The bar stands higher than the two units that a button rises, so it waits unseen.
        (Node.Y, Node.Opacity) = (-2, 0);
        yield return Wait.Seconds(delay);
        // The button is fully opaque after a fifth of the animation, since 5 * p reaches 1 at p =
        // 0.2.
        yield return Motion.Animate(rate: 2, p => (Node.Y, Node.Opacity) = (Libs.Math.BezierValue(-2, 0, 0.5f, 0, p), MathF.Min(1, 5 * p)));
    }

    IEnumerable<Wait> Drop()
    {
        float top = Node.Y;
        // Lower Z is nearer the front, so the falling button passes over its neighbours.
        Node.Z = -5;
        yield return Motion.Animate(rate: 2, p =>
        {
            Node.Opacity = Libs.Math.BezierFloatLerp(1, 0, p);
            Node.Y = Libs.Math.BezierFloatLerp(top, top - 3, p);
            Node.SetScale(Libs.Math.BezierValue(1, 1, 1.25f, 1.25f, p));
        });
        Node.Destroy();
    }
}
