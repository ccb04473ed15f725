/*
 * Lays a clickable card over a hollow that is always there. SetPlayer fills the card for a player
 * or hides it for null, which uncovers the hollow.
 */
using Profiles;
using Widgets;

namespace GameFramework.Players;

/// <summary>A place in the list of players: a card with a name, or an empty hollow.</summary>
public sealed class PlayerButton : Component
{
    const float Width = 4.2f;
    const float Height = 1.15f;

    readonly Button card;
    readonly Sprite picked;
    readonly Label playerName;

    /// <summary>
    /// The card reports its fixed place in the list, not a profile, so the receiver must look up
    /// who stands there now.
    /// </summary>
    public PlayerButton(int index, Action<int> clicked) => this.With(
        Panels.Inset(Width - 0.1f, Height - 0.1f),
        Buttons.Tile(() => clicked(index), Width, Height,
            Panels.Medallion("player", 0.78f).At(-1.55f, 0),
            Labels.Plain("", Styles.Heading with { FontSize = 32 }, 2.9f, 0.6f, TextAlign.Left).At(0.42f, 0.02f).As(out playerName),
            Panels.Selection(Width - 0.06f, Height - 0.06f).As(out picked)).Named($"Player {index}").As(out card));

    public void SetPlayer(Profile? player)
    {
        card.Node.Active = player is not null;
        (playerName.Text, playerName.IsLiteral, playerName.Wraps) = (player?.name ?? "", true, false);
        // Compared only at this moment: after a change of current player every button needs
        // SetPlayer again to move the mark.
        picked.Node.Active = player == ProfileManager.currProfile;
    }
}
