/*
 * Shows one solitaire as a tile and starts it when clicked. The constructor builds the icon, the
 * name and the lock with its star price, and Refresh then sets the locked or open look from the
 * profile, so it has to run again whenever the unlocked state may have changed. A click on an open
 * tile stores a target in the profile and changes the scene; on a closed one it shows a message
 * made with the price.
 */
using MultiSolitaire;
using Profiles;
using Widgets;

namespace BonusGames;

/// <summary>One solitaire of a picker, with the stars that it needs while it is closed.</summary>
public sealed class SolitaireButton : Component
{
    public static readonly Vector2 Size = new(2.7f, 2.25f);

    readonly LevelType levelType;
    readonly FlowType flow;
    readonly int solitaireIndex;
    readonly Sprite iconImage;
    readonly Node lockedImage;

    public SolitaireButton(LevelType levelType, FlowType flow, int solitaireIndex)
    {
        (this.levelType, this.flow, this.solitaireIndex) = (levelType, flow, solitaireIndex);
        this.With(Buttons.Tile(Click, Size.X, Size.Y,
            iconImage = new Sprite(Variant.ListOf(levelType, flow)[solitaireIndex].Icon, 1.55f, 1.55f).At(0, 0.27f),
            Labels.Local(Variant.NameTag(levelType, flow, solitaireIndex), Styles.Strong with { FontSize = 26 }, Size.X - 0.3f, 0.45f)
                .At(0, -0.74f),
            lockedImage = new Node("Locked", Panels.Icon("lock", 0.7f).At(-0.85f, 0.65f),
                Panels.Counter("star", out var label_Stars, 1.9f).Scaled(0.72f).At(0, -0.27f))));
        label_Stars.Text = $"{stars}";
    }

    /// <summary>
    /// Classics are open without asking the profile; the others are looked up by index in their own
    /// flow.
    /// </summary>
    public bool isUnlocked => isClassic || Profile.current.FlowByType(flow).isSolitaireUnlocked(solitaireIndex);

    bool isClassic => levelType == LevelType.Classic;

    int stars => flow == FlowType.Collectors
        ? GameVars.GetStarsValueCE(levelType, solitaireIndex)
        : GameVars.GetStarsValue(levelType, solitaireIndex);

    public static void Launch(ProfileTarget target)
    {
        // The target is stored before the scene change, so the next scene can find it in the
        // profile.
        Profile.current.currTarget = target;
        Global.ChangeScene("BonusSolitaires");
    }

    public void Refresh() => (lockedImage.Active, iconImage.Alpha) = (!isUnlocked, isUnlocked ? 1 : 0.5f);

    public void Click()
    {
        SoundManager.Play_Click();
        if (isUnlocked)
        {
            var picker = isClassic ? ProfileTarget.PopUpType.Classic : ProfileTarget.PopUpType.BonusSolitaire;
            // The target also names where to come back to: the CEScreen for Collectors, the title
            // screen otherwise.
            Launch(new(levelType, flow == FlowType.Collectors
                ? SceneType.CEScreen
                : SceneType.TitleScreen, picker, flow, solitaireIndex, 0));
        }
        else
            InfoPopUp.instance.Show(Maps.MissingStars.Text("UnableMini", stars), true, true, null, null);
    }

    public void Cheat_Unlock()
    {
        // Classics have no lock to lift.
        if (!isClassic)
            Profile.current.FlowByType(flow).UnlockSolitaire(solitaireIndex);
        Refresh();
    }
}
