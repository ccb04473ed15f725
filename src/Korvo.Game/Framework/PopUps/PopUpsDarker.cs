namespace GameFramework;

/// <summary>The veil just behind the current window. While a window is shown it also keeps the pointer from all behind it.</summary>
public sealed class PopUpsDarker : Component
{
    static readonly Vector2 WholeView = new(View.WidestWidth, View.Height);

    readonly Block darkerImage = new() { Color = Color.Hex(0x070d1c, 0.66f), Size = WholeView };
    readonly Control shield = new() { Size = WholeView, Enabled = false };

    public float dAlpha { get; set; }

    public float alpha { get; private set; }

    public void Shield(bool isOn, float behindZ) => (shield.Enabled, shield.Node.WorldZ) = (isOn, behindZ + 0.5f);

    protected override void Created() =>
        Node.Add(new Node("Darker", shield, new Node("Veil", darkerImage) { Opacity = 0 }) { Layer = Layers.PopUps });

    protected override void Tick() => darkerImage.Node.Opacity = alpha = Motion.Toward(alpha, dAlpha, rate: 2);
}
