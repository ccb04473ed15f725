namespace Widgets;

/// <summary>A centred row of tabs. Each has two looks: the one to click, and the one shown in its place while it is chosen.</summary>
public sealed class ButtonSelector : Component
{
    const float Height = 0.78f;

    public readonly List<Button> buttons = [];
    public readonly List<Button> greyButtons = [];

    /// <param name="chosen">Told the index of a tab that the player clicked.</param>
    public ButtonSelector(float tabWidth, Action<int> chosen, params (string Icon, string Tag)[] tabs)
    {
        foreach (var (index, (icon, tag)) in tabs.Index())
        {
            float x = (index - (tabs.Length - 1) / 2f) * tabWidth;
            buttons.Add(Tab(new("ui/tab", "ui/tab-hover"), Styles.Strong, Choose).Named(tag));
            greyButtons.Add(Tab(new("ui/tab-chosen"), Styles.Button, null).Named($"{tag} (chosen)"));

            void Choose()
            {
                OnButtonClicked(index);
                chosen(index);
            }

            Button Tab(ButtonLooks looks, TextStyle style, Action? clicked) => Buttons.Create(looks, clicked, tabWidth - 0.08f, Height, 1,
                Panels.Medallion(icon, 0.66f).At(0.42f - tabWidth / 2, 0.02f),
                Labels.Local(tag, style with { FontSize = 28 }, tabWidth - 1.1f, 0.5f).At(0.26f, 0.02f)).At(x, 0);
        }

        this.With([.. buttons, .. greyButtons]);
        OnButtonClicked(0);
    }

    public void OnButtonClicked(int index)
    {
        for (int i = 0; i < buttons.Count; i++)
            Buttons.Offer(buttons[i], greyButtons[i], i != index);
    }
}
