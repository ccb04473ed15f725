/*
 * Set_NEW and Set_EDIT both lead to Open, which stores the profile and callbacks, shows the window
 * and fills the field. Each change of the text runs UpdateEntered, which decides whether OK and
 * Cancel can be clicked. Buttons, keys and clicks outside end in Click_Ok or Click_Cancel, which
 * hide the window and run the matching callback. This window creates and renames nothing itself:
 * the callback reads currentName and does the work.
 */
using Profiles;
using Widgets;

namespace GameFramework;

/// <summary>Takes the name of a new player or a new name for one, and refuses a name that another has.</summary>
public sealed class EnterNamePopUp : Component
{
    /// <summary>The most characters a name has.</summary>
    public const int NameLength = 16;

    const string CheatPhraseVariable = "KORVO_CHEAT_PHRASE";

    public readonly PopUp popUp;
    public readonly TextField inputField = Controls.Field(6, NameLength);
    public readonly Button buttonOk;
    public readonly Button buttonCancel;
    public readonly Label nameExists;

    readonly Label titleNewName;
    readonly Label titleRename;
    /// <summary>
    /// Null while a new player is being named.
    /// </summary>
    Profile? profileEdited;
    Action? callbackOK;
    Action? callbackCancel;

    public EnterNamePopUp()
    {
        popUp = Windows.Create("NameTitle", 8.2f, 5, clickedOutside: AttemptToHide).With(this,
            Labels.Local("NameNew", Styles.Body, 6.8f, 0.5f).At(0, 1.3f).As(out titleNewName),
            Labels.Local("NameRename", Styles.Body, 6.8f, 0.5f).At(0, 1.3f).As(out titleRename),
            inputField.At(0, 0.35f),
            Labels.Local("NameExists", Styles.Small with { Color = Palette.Red }, 6.8f, 0.4f).At(0, -0.45f).As(out nameExists),
            Buttons.Text("Cancel", Click_Cancel, tone: Tone.Secondary, icon: "close").At(-1.6f, -1.5f).As(out buttonCancel),
            Buttons.Text("OK", Click_Ok, icon: "ok").At(1.6f, -1.5f).As(out buttonOk));
        inputField.Changed = UpdateEntered;
    }

    public static EnterNamePopUp instance => Sole<EnterNamePopUp>.Instance;

    public string currentName => inputField.Text;

    /// <summary>
    /// With the variable unset or blank no name matches; otherwise surrounding spaces and case are
    /// ignored.
    /// </summary>
    bool IsCheatPhrase => Environment.GetEnvironmentVariable(CheatPhraseVariable)?.Trim() is { Length: > 0 } phrase
        && phrase.Equals(currentName.Trim(), StringComparison.OrdinalIgnoreCase);

    public void Set_NEW(Action? onOk, Action? onCancel) => Open(null, onOk, onCancel);

    public void Set_EDIT(Profile prof, Action? onOk, Action? onCancel) => Open(prof, onOk, onCancel);

    public void Click_Ok()
    {
        // Guards against a second press while the window slides out. A taken name is not checked
        // here, but by the button's IsClickable, so other callers must test that first, as Tick
        // does.
        if (popUp.isHiding || currentName == "")
            return;

        SoundManager.Play_Click();
        // The phrase leads to the title screen without running the callback, so it never becomes a
        // player's name.
        if (IsCheatPhrase)
        {
            Constants.CheatsOn = true;
            Global.ChangeScene("TitleScreen");
            return;
        }

        // Hiding only starts the slide and leaves the text alone, so the callback can still read
        // currentName.
        popUp.Hide(0);
        callbackOK?.Invoke();
    }

    public void Click_Cancel()
    {
        if (popUp.isHiding)
            return;

        SoundManager.Play_Click();
        popUp.Hide(0);
        callbackCancel?.Invoke();
    }

    /// <summary>
    /// Escape and clicks outside come through here, so they are refused whenever Cancel is.
    /// </summary>
    public void AttemptToHide()
    {
        if (buttonCancel.IsClickable)
            Click_Cancel();
    }

    protected override void Tick()
    {
        // The field is all there is to type in, so it keeps the keyboard for as long as this window is in front.
        inputField.Enabled = popUp.isCurrentPopUp() && !popUp.isHiding;
        if (!inputField.Enabled)
            return;

        // The field has the focus from the first frame of the slide, but Escape and Return wait
        // until the window is in place.
        inputField.Focus();
        if (popUp.isAnimating())
            return;

        if (popUp.events.wasEscapeReleased)
            AttemptToHide();
        // If Escape was released in the same frame, the window is already hiding and Click_Ok does
        // nothing.
        if (Keys.WentUp(Key.Return) && buttonOk.IsClickable)
            Click_Ok();
    }

    void Open(Profile? edited, Action? onOk, Action? onCancel)
    {
        (profileEdited, callbackOK, callbackCancel) = (edited, onOk, onCancel);
        (titleNewName.Node.Active, titleRename.Node.Active) = (edited is null, edited is not null);
        popUp.Show(0);
        inputField.Text = edited?.name ?? "";
        // Called directly so that the buttons and the warning suit this opening even when the text
        // is the same as last time.
        UpdateEntered();
    }

    void UpdateEntered()
    {
        bool isTaken = profileEdited is null ? ProfileManager.NameExist(currentName) : ProfileManager.NameExist(currentName, profileEdited);
        nameExists.Node.Active = isTaken;
        buttonOk.IsClickable = !isTaken && currentName != "";
        // While there are no players the window cannot be cancelled, so the first one has to be
        // named.
        buttonCancel.IsClickable = ProfileManager.profiles.profilesList.Count > 0;
    }
}
