using Widgets;

namespace KorvoSolitaire.LevelEditor;

/// <summary>The working file's number, and the buttons that open it, save it and start afresh.</summary>
public sealed class EditorLoaderUI : Component
{
    const float ButtonHeight = 0.58f;

    readonly LevelEditor editor;
    readonly Node saved = new("Saved", Panels.Plate(3.6f), Labels.Local("EditorSaved", Styles.Light, 3.2f, 0.45f)) { Opacity = 0 };
    Routine? fade;

    public EditorLoaderUI(LevelEditor editor)
    {
        this.editor = editor;
        editor.onSaved += ShowSaved;
        this.With(
            Step(-10).At(-6.1f, 0),
            Step(-1).At(-5.25f, 0),
            new Readout(() => LevelEditor.currLevel, 1, LevelEditor.GetLevelStringNumber, Styles.Number).At(-4.3f, 0),
            Step(1).At(-3.35f, 0),
            Step(10).At(-2.5f, 0),
            Command("EditorNew", NewLevel, Tone.Secondary, "add").At(-0.85f, 0),
            Command("EditorOpen", LoadLevel, Tone.Secondary, "book").At(1.05f, 0),
            Command("EditorSave", SaveLevel, Tone.Primary, "ok").At(2.95f, 0),
            saved.At(2.95f, -0.85f));
    }

    /// <summary>Opens another working file at once: what was not saved is lost. One that cannot be read leaves the number as it was.</summary>
    public void ChangeLevelNumber(int howMuch)
    {
        int shown = LevelEditor.currLevel;
        LevelEditor.currLevel = (LevelEditor.currLevel + howMuch) switch
        {
            < 1 => LevelEditor.maxLevel,
            > LevelEditor.maxLevel => 1,
            var number => number,
        };

        // The board still holds the level of the number shown before, and a save must go back there.
        if (!editor.LoadLevel())
            LevelEditor.currLevel = shown;
    }

    public void LoadLevel() => editor.LoadLevel();

    public void SaveLevel() => editor.SaveLevel();

    public void NewLevel() => editor.NewLevel();

    static Button Command(string tag, Action clicked, Tone tone, string icon) =>
        Buttons.Text(tag, clicked + SoundManager.Play_Click, 1.85f, tone, icon, ButtonHeight);

    Button Step(int howMuch)
    {
        string text = $"{howMuch:+0;-0}";
        Action change = () => ChangeLevelNumber(howMuch);
        var label = Labels.Plain(text, Styles.Button with { FontSize = 22 }).At(0, 0.02f);
        return Buttons.Wide(change + SoundManager.Play_Click, 0.82f, ButtonHeight, Tone.Secondary, label).Named(text);
    }

    void ShowSaved()
    {
        fade?.Stop();
        fade = Run(Motion.Animate(0.6f, p => saved.Opacity = MathF.Min(1, 3 * (1 - p))));
    }
}
