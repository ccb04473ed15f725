namespace Korvo.Engine;

/// <summary>
/// A text. With no <see cref="Element.Size"/> it is aligned on its node; in a box it wraps, and shrinks as far as
/// <see cref="MinFontSize"/> to fit. A side of the box that is 0 sets no limit. A line feed or "&lt;br&gt;" breaks a line.
/// </summary>
public sealed class Label : Drawable
{
    readonly TextLayout layout = new();
    readonly TextPen pen = new();
    (string? Text, TextStyle? Style, Vector2 Size, float Min, float Max, bool Wraps, bool IsLiteral) laidOut;
    float fitted;

    public Label(string text = "", TextStyle? style = null) => (Text, Style) = (text, style ?? new TextStyle());

    public string Text { get; set; }

    public TextStyle Style { get; set; }

    /// <summary>The largest size in design pixels; the style's unless set.</summary>
    public float FontSize { get => field > 0 ? field : Style.FontSize; set; }

    /// <summary>The smallest size to which it shrinks to fit its box.</summary>
    public float MinFontSize { get; set; } = 18;

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextAnchor Anchor { get; set; } = TextAnchor.Middle;

    public bool Wraps { get; set; } = true;

    /// <summary>The text is shown as it stands, for what a player has typed.</summary>
    public bool IsLiteral { get; set; }

    /// <summary>The size at which it is shown.</summary>
    public float FittedFontSize
    {
        get
        {
            LayOut();
            return fitted;
        }
    }

    /// <summary>The room that the text takes, in local units.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut();
            return Extent;
        }
    }

    /// <summary>Where the text lies, in local coordinates.</summary>
    public Rect TextBox
    {
        get
        {
            var (size, corner) = (TextSize, new Vector2((int)Align / 2f, 1 - (int)Anchor / 2f));
            var min = Box.PointAt(corner) - size * corner;
            return new Rect(min, min + size);
        }
    }

    /// <summary>Even at its smallest size it does not fit its box.</summary>
    public bool Overflows
    {
        get
        {
            LayOut();
            return !Fits;
        }
    }

    public override Rect WorldBounds => TurnedBox.Of(TextBox.Grow(Em * 0.3f), Node.WorldMatrix).Bounds;

    float Em => fitted / View.DesignPixelsPerUnit;

    Vector2 Extent => new Vector2(layout.Width, layout.Lines.Count * Style.LineHeight) * Em;

    // The empty space above the first line and below the last may stand outside the box.
    bool Fits => !layout.CutsWord
        && (Size.X <= 0 || Extent.X <= Size.X + 1e-3f)
        && (Size.Y <= 0 || Extent.Y - (Style.LineHeight - 1) * Em <= Size.Y + 1e-3f);

    protected internal override void Draw(Painter painter) => pen.Write(painter, layout, Style, TextBox, Em, Align);

    void LayOut()
    {
        var wanted = (Text, Style, Size, MinFontSize, FontSize, Wraps, IsLiteral);
        if (laidOut == wanted)
            return;

        laidOut = wanted;
        layout.Measure(IsLiteral ? Text : Text.Replace("<br>", "\n"), Style);
        for (fitted = FontSize; ; fitted = MathF.Max(MinFontSize, fitted - 1))
        {
            layout.Break(Wraps && Size.X > 0 ? Size.X / Em : float.MaxValue);
            if (Fits || fitted <= MinFontSize)
                return;
        }
    }
}
