using System.Globalization;
using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>One line of typed text with a caret. It takes the keyboard while it has the focus.</summary>
public sealed class TextField : Control
{
    // The share of each second of its blink for which the caret shows.
    const float ShownOfBlink = 0.6f;

    int caret;
    double blinkStart;

    /// <summary>Shows the text; it stands on the field's node or below it.</summary>
    public required Label Label { get; init; }

    /// <summary>The caret's mark, a node that is moved along the text.</summary>
    public required Node Caret { get; init; }

    public int MaxLength { get; init; } = 16;

    /// <summary>Setting it puts the caret at its end.</summary>
    public string Text
    {
        get => Label.Text;
        set => Edit(value, value.Length);
    }

    public Action? Changed { get; set; }

    /// <summary>Return was released.</summary>
    public Action? Submitted { get; set; }

    public Action? FocusLost { get; set; }

    protected override void Created() => (Label.IsLiteral, Label.Wraps, Caret.Active) = (true, false, false);

    protected override void Activated()
    {
        if (IsFocused)
            OnFocus(true);
    }

    protected override void Tick()
    {
        float blink = (float)((Frame.Time - blinkStart) % 1);
        Caret.Active = IsFocused && blink < ShownOfBlink;
        if (!IsFocused)
            return;

        Frame.WakeIn((blink < ShownOfBlink ? ShownOfBlink : 1) - blink);

        foreach (var input in Stage.Current.Input.Typing)
            Take(input);
        Caret.WorldXY = Label.Node.ToWorld(new Vector2(EdgeAt(caret), Label.TextBox.Center.Y));
        if (Keys.WentUp(Key.Return))
            Submitted?.Invoke();
    }

    protected override void Deactivated() => Machine.Host.Window.SetTextInput(false);

    internal override void OnFocus(bool hasFocus)
    {
        blinkStart = Frame.Time;
        Machine.Host.Window.SetTextInput(hasFocus && IsLive);
        if (!hasFocus && IsLive)
            FocusLost?.Invoke();
    }

    internal override void OnPress()
    {
        float x = Label.Node.ToLocal(Pointer.Position).X;
        Edit(Text, Stops.MinBy(stop => MathF.Abs(EdgeAt(stop) - x)));
    }

    // The caret never stands inside a character made of several code units.
    int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    void Take(InputEvent input)
    {
        int[] stops = Stops;
        int before = stops.LastOrDefault(stop => stop < caret), after = stops.Where(stop => stop > caret).DefaultIfEmpty(caret).First();
        switch (input.Key)
        {
            case Key.Backspace: Edit(Text.Remove(before, caret - before), before); break;
            case Key.Delete: Edit(Text.Remove(caret, after - caret), caret); break;
            case Key.Left: Edit(Text, before); break;
            case Key.Right: Edit(Text, after); break;
            case Key.Home: Edit(Text, 0); break;
            case Key.End: Edit(Text, Text.Length); break;
            default: Insert(input.Text ?? ""); break;
        }
    }

    void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (!System.Text.Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= MaxLength)
                Edit(Text.Insert(caret, letter.ToString()), caret + letter.Utf16SequenceLength);
        }
    }

    void Edit(string text, int newCaret)
    {
        bool isChanged = text != Text;
        (Label.Text, caret, blinkStart) = (text, newCaret, Frame.Time);
        if (isChanged)
            Changed?.Invoke();
    }

    float EdgeAt(int index)
    {
        float width = 0;
        foreach (var letter in Text.AsSpan(0, Math.Min(index, Text.Length)).EnumerateRunes())
            width += Machine.Host.Fonts.Advance(letter.Value, Label.Style.Weight) + Label.Style.LetterSpacing;
        return Label.TextBox.Min.X + width * Label.FittedFontSize / View.DesignPixelsPerUnit;
    }
}
