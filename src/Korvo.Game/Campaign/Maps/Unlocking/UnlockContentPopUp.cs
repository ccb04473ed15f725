/*
 * Announces a pack together with its levels: choosing one starts that level, while the play button
 * starts the pack's first.
 */
using Widgets;

namespace Maps;

public sealed class UnlockContentPopUp : UnlockPopUp<MapContentLevel>
{
    public readonly PackLevels levels;

    /// <summary>
    /// No title is passed on, because it depends on the pack's type and is set by Fill at each
    /// announcement.
    /// </summary>
    public UnlockContentPopUp(PlayMapContent playMapContent) : base(playMapContent, null) =>
        popUp.With((levels = new(Click_PlaySpecificLevel)).At(0, 0.35f));

    public void Click_PlaySpecificLevel(int levelNumber) => playMapContent.PlayContentPackSpecificLevel(node, levelNumber);

    protected override void Fill()
    {
        Windows.TitleOf(popUp).Text = TextManager.GetText(ContentKind.Of(node.contentType).UnlockedTag);
        levels.Show(node);
    }

    protected override void Play() => playMapContent.PlayContentPackFirstLevel(node);
}
