namespace Widgets;

/// <summary>The frame that all windows share. Content keeps 0.5 inside the sides and 0.8 below the top.</summary>
public static class Windows
{
    /// <summary>A hidden window of parchment with a title ribbon. The largest that fits every view is 12.6 by 8.8.</summary>
    /// <param name="titleTag">None leaves the ribbon for code to fill, through <see cref="TitleOf"/>.</param>
    /// <param name="close">Given, the window has a close button, and Escape does the same.</param>
    public static PopUp Create(
        string? titleTag, float width, float height, Action? close = null, Action? clickedOutside = null, PopUpAnim? anim = null)
    {
        var popUp = PopUp.Build(titleTag ?? "Window", new(width, height), anim);
        popUp.events.onEscape = close;
        (popUp.area.isHidingOnClickedOutside, popUp.area.onClickedOutside) = (clickedOutside is not null, clickedOutside);
        return popUp.With(
            Panels.Parchment(width, height),
            Panels.Ribbon(titleTag, Math.Clamp(width - 2.2f, 4.2f, 7.4f), out _).At(0, height / 2 - 0.1f, -0.01f),
            close is null ? null : Buttons.Round("close", close, 0.9f, Tone.Danger).At(width / 2 - 0.16f, height / 2 - 0.16f, -0.01f));
    }

    public static Label TitleOf(PopUp window) => window.Node.Tree().First(node => node.Name == "Title").Require<Label>();
}
