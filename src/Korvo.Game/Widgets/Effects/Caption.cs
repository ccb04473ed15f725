namespace Widgets;

/// <summary>Words whose letters fly in one after another, rest and fly out. Its node marks the middle of the row.</summary>
public abstract class Caption(string textTag, CaptionLetter.AnimType animType) : Component
{
    const float LetterDelay = 0.1f;

    /// <summary>From the middle of one letter to that of the next. The letters are sized to it, and look best as capitals.</summary>
    public float letterDistance { get; init; } = 0.8f;

    public float flyInSpeed { get; init; } = 2;

    public float awaitTime { get; init; } = 1;

    public float flyOutSpeed { get; init; } = 2;

    public void Show()
    {
        string text = TextManager.GetText(textTag);
        foreach (var (i, character) in text.Index())
        {
            var place = Node.WorldXY + new Vector2((i - (text.Length - 1) / 2f) * letterDistance, 0);
            Scene.Root.Add(new CaptionLetter(this, animType, character).At(place)).StartEffect(i * LetterDelay);
        }
    }
}

public sealed class Caption_Start(string textTag) : Caption(textTag, CaptionLetter.AnimType.Anim_1);

public sealed class Caption_Normal(string textTag) : Caption(textTag, CaptionLetter.AnimType.Anim_2);

public sealed class Caption_Combo(string textTag) : Caption(textTag, CaptionLetter.AnimType.Anim_5);

public sealed class Caption_Multiplier(string textTag) : Caption(textTag, CaptionLetter.AnimType.Anim_3);
