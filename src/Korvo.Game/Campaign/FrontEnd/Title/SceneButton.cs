/*
 * Makes one tile of the scene picker, with a frame for the current choice and a cover for a castle
 * not yet built. A click stores the index and calls chosen; the tile does not redraw itself but
 * waits for its owner to call OnShow. SceneChangerPopUp saves the settings when it closes.
 */
using Castles;
using Profiles;
using Widgets;

namespace FrontEnd;

/// <summary>One of the title's backdrops, covered until its castle is built.</summary>
public sealed class SceneButton : Component
{
    const float Width = 3.6f;
    const float Height = 2.3f;

    readonly int index;
    readonly Node picked;
    readonly Node unavailable;

    public SceneButton(int index, Action chosen)
    {
        this.index = index;
        picked = Panels.Selection(Width - 0.06f, Height - 0.06f).Node;

        // The shade leaves the name readable, but the whole tile takes no click.
        unavailable = new Node("Unavailable", new Control { Size = new(Width, Height) }, Panels.Locked(3.02f, 1.76f).At(0, 0.2f));
        Buttons.Tile(OnClicked, Width, Height,
            new Sprite(CastleTemplate.ViewOf(TitleBackground.GetCastleUrl(index)), 2.84f, 1.6f).At(0, 0.2f),
            Labels.Local($"CastleSwitch_Castle{index}", Styles.Strong with { FontSize = 26 }, 3.2f, 0.4f).At(0, -0.82f),
            picked).Named($"Scenery {index}").With(this, unavailable);

        void OnClicked()
        {
            SoundManager.Play_Click();
            // Stored before the callback, which reads it to move the frame and load the backdrop.
            Settings.titleCastle = index;
            chosen();
        }
    }

    /// <summary>
    /// Backdrop 0 needs no building. Up to 5 the index is that of a standard castle, and beyond it
    /// the count starts again: 7 asks for collectors' castle 2.
    /// </summary>
    bool IsBuilt => index == 0 || (index <= TitleBackground.StandardCastles
        ? Profile.current.standardCastles.isCastleBuilt(index)
        : Profile.current.collectorsCastles.isCastleBuilt(index - TitleBackground.StandardCastles));

    /// <summary>
    /// cheatShow only lifts the cover; nothing is marked as built.
    /// </summary>
    public void OnShow(bool cheatShow) => (picked.Active, unavailable.Active) = (Settings.titleCastle == index, !cheatShow && !IsBuilt);
}
