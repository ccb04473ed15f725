namespace GameFramework;

/// <summary>Sets the opacity of everything below its node at once.</summary>
public sealed class RendererContainer : Component
{
    public void SetAlpha(float alpha) => Node.Opacity = alpha;
}

/// <summary>Shows or hides several nodes together.</summary>
public sealed class TurnOffer(params Node[] objects) : Component
{
    public void TurnOn() => Array.ForEach(objects, node => node.Active = true);

    public void TurnOff() => Array.ForEach(objects, node => node.Active = false);
}

/// <summary>Shows the picture of the chosen emerald colour on its node's sprite.</summary>
public sealed class EmeraldImageChanger(params Picture[] icons) : Component
{
    protected override void Started() => Tick();

    protected override void Tick() =>
        Node.Get<Sprite>()?.Picture = icons[(uint)Settings.currGemColor < icons.Length ? Settings.currGemColor : 0];
}

public sealed class VersionLabel : Component
{
    protected override void Started() => Node.Require<Label>().Text = $"v.{Machine.AppVersion}";
}
