/*
 * Puts a LangSelector on a panel as a settings page and has its ticks refreshed on each showing.
 */
using Widgets;

namespace GameFramework.GameSettings;

public sealed class PageLanguages : Page
{
    readonly LangSelector selector = new();

    public PageLanguages() => this.With(Panels.Inset(11, 5).With(selector));

    public override void OnShow() => selector.CheckButtons();
}
