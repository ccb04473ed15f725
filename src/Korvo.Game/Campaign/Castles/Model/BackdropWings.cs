namespace Castles;

/// <summary>Continues a castle's backdrop to the edges of a very wide view with a mirror image on either side.</summary>
sealed class BackdropWings : ScreenSizeWatcher
{
    /// <summary>How much of a wing the widest view shows.</summary>
    public const float Reach = 1.9f;

    // Drawn out, so that only the backdrop's margin comes twice, and not its sun or its moon.
    const float Stretch = 2.2f;
    const float Overlap = 0.03f;

    readonly Node wings;

    public BackdropWings(Picture backdrop) => this.OnLayer(Layers.Background, -1).With(
        wings = new Node("Wings", Wing(backdrop, -1), Wing(backdrop, 1)));

    protected override bool IsLate => true;

    protected override void LayOut() => wings.Active = Node.ToLocal(View.Bounds.Max).X > CastleTemplate.DesignSize.X / 2 + 0.001f;

    static Sprite Wing(Picture backdrop, float side)
    {
        var wing = new Sprite(backdrop).At(side * (CastleTemplate.DesignSize.X / 2 * (1 + Stretch) - Overlap), 0);
        wing.Node.Scale = wing.Node.Scale with { X = -Stretch };
        return wing;
    }
}
