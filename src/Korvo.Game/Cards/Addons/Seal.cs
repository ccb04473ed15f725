using Widgets;
using static Korvo.Engine.Motion;

namespace KorvoSolitaire.Cards;

/// <summary>One wax seal. It falls to a played card of its suit or colour; a number seal takes several.</summary>
public sealed class Seal : Component
{
    public readonly SealType sealType;
    public readonly int spot;

    readonly Label label = Labels.Plain("", Styles.Number).At(0, 0.02f, -0.00001f);

    public Seal(SerialSeals.SerialSeal record)
    {
        (sealType, spot, number) = (record.type, record.spot, record.value);
        this.With(new Sprite(SolitaireAssets.instance.GetAddon_SealImage(sealType)), record.isNumberSeal ? label : null);
    }

    public int number
    {
        get;
        set
        {
            field = value;
            label.Text = $"{value}";
        }
    }

    public bool isBlack => sealType is SealType.Clubs or SealType.Spades or SealType.Black or SealType.Black_Number;

    /// <summary>It will outlast the next matching card.</summary>
    public bool isHolding => sealType is SealType.Red_Number or SealType.Black_Number && number > 1;

    public SerialSeals.SerialSeal ToSerialSeal() => new(sealType, number, spot);

    public void Show()
    {
        Node.Opacity = 0;
        After(0.05f, () => Run(Animate(3, p => Node.Opacity = Libs.Math.BezierFloatLerp(0, 1, p))));
    }
}
