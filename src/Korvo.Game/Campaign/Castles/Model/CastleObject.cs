namespace Castles;

/// <summary>One thing that emeralds buy, drawn by one or more parts.</summary>
public sealed class CastleObject : Component
{
    public const int IdsPerCastle = 1000;
    public const int LastLayer = 14;

    public CastleObject(ObjectTemplate template)
    {
        (objectId, layer, price, icon) = (template.Id, template.Layer, template.Price, template.Icon);
        this.Named(template.Name);
        foreach (var placed in template.Parts)
            AddPart(new CastleImage(placed.ToSprite()));
    }

    public int objectId { get; }

    /// <summary>The build phase. All of a phase must be built before the next is offered.</summary>
    public int layer { get; }

    public int price { get; }

    public Picture icon { get; }

    public List<CastlePart> parts { get; } = [];

    public bool isPreviewed { get; private set; }

    public bool justBought { get; private set; }

    public int idToIndex => CalculateIdToIndex(objectId);

    /// <summary>An object's place within its castle, from 0.</summary>
    public static int CalculateIdToIndex(int id) => id - Math.Clamp(id / IdsPerCastle, 1, 10) * IdsPerCastle - 1;

    public void AddPart(CastlePart part) => parts.Add(Node.Add(part));

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    public void SetAlpha(float a)
    {
        foreach (var part in parts)
            part.SetAlpha(a);
    }

    /// <summary>Fades in, after the second that the build effect needs to get here.</summary>
    public void OnBuy()
    {
        Log.Info($"BUY: {Node.Name}");
        StopRoutines();
        SetAlpha(0);
        Show();
        justBought = isBeingBuilt = true;
        After(1, () => Run(Motion.Animate(rate: 0.5f, SetAlpha), () => isBeingBuilt = false));
    }

    /// <summary>Bought, and its build effect is still flying here or it is still fading in.</summary>
    public bool isBeingBuilt { get; private set; }

    public void OnPreviewStart()
    {
        if (justBought)
            return;

        StopRoutines();
        isPreviewed = true;
        Show();
        Run(Preview());
    }

    public void OnPreviewEnd() => isPreviewed = false;

    IEnumerable<Wait> Preview()
    {
        float p = 0;
        while (isPreviewed)
        {
            p = (p + Frame.Delta) % 1;
            SetAlpha(MathF.Max(0, Libs.Math.Sin(p * 180)));
            yield return Wait.NextFrame;
        }

        while (Motion.MoveToward(ref p, 0, rate: 3))
        {
            SetAlpha(p * 0.5f);
            yield return Wait.NextFrame;
        }

        Hide();
    }
}
