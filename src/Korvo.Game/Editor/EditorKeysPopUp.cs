using Widgets;

namespace KorvoSolitaire.LevelEditor;

/// <summary>Lists the editor's pointer tools and keys.</summary>
public sealed class EditorKeysPopUp : Component
{
    const int Lines = 13;
    const float LineHeight = 0.53f;

    readonly PopUp popUp;

    public EditorKeysPopUp() =>
        popUp = Windows.Create("EditorKeys", 12, 8.6f, Click_Exit).With(this).With(Enumerable.Range(1, Lines).Select(Line));

    public void Click_Keys()
    {
        SoundManager.Play_Click();
        popUp.Show(0);
    }

    void Click_Exit()
    {
        SoundManager.Play_Click();
        popUp.Hide(0);
    }

    static Node Line(int number) => new Node("Line",
            number % 2 == 1 ? Panels.Inset(10.9f, LineHeight) : null,
            Labels.Local($"EditorKey{number}", Styles.Strong with { FontSize = 26 }, 3.3f, 0.42f, TextAlign.Left).At(-3.6f, 0),
            Labels.Local($"EditorKeyUse{number}", Styles.Body with { FontSize = 26 }, 7.1f, 0.42f, TextAlign.Left).At(1.75f, 0))
        .At(0, 3.5f - number * LineHeight);
}
