using Widgets;

namespace GameFramework;

/// <summary>A window with a message and OK, Cancel or both.</summary>
public abstract class QuestionPopUp : Component
{
    public readonly PopUp popUp;
    public readonly Label text;

    readonly Node bothButtons;
    readonly Button okButton;
    readonly Button cancelButton;
    Action? callbackOK;
    Action? callbackCancel;
    bool isOkAvailable;
    bool isCancelAvailable;

    protected QuestionPopUp(string titleTag)
    {
        const float ButtonsY = -1.4f;
        bothButtons = new Node("Both", Cancel().At(-1.6f, ButtonsY), Ok().At(1.6f, ButtonsY));
        popUp = Windows.Create(titleTag, 8.2f, 4.7f, clickedOutside: OnClickedOutside).With(this,
            Labels.Plain("", Styles.Body with { FontSize = 34 }, 6.6f, 2.1f).At(0, 0.45f).As(out text),
            bothButtons,
            Ok().At(0, ButtonsY).As(out okButton),
            Cancel().At(0, ButtonsY).As(out cancelButton));

        Button Ok() => Buttons.Text("OK", Click_OK, icon: "ok");
        Button Cancel() => Buttons.Text("Cancel", Click_Cancel, tone: Tone.Secondary, icon: "close");
    }

    public void Show(string infoText, bool isOkAllowed, bool isCancelAllowed, Action? onOk, Action? onCancel)
    {
        (text.Text, isOkAvailable, isCancelAvailable) = (infoText, isOkAllowed, isCancelAllowed);
        (callbackOK, callbackCancel) = (onOk, onCancel);
        bothButtons.Active = isOkAllowed && isCancelAllowed;
        okButton.Node.Active = isOkAllowed && !isCancelAllowed;
        cancelButton.Node.Active = !isOkAllowed;
        popUp.Show(0);
    }

    /// <summary>Asks the text of a tag with OK and Cancel.</summary>
    public void Ask(string tag, Action onOk) => Show(TextManager.GetText(tag), true, true, onOk, null);

    /// <summary>Tells the text of a tag, with OK alone.</summary>
    public void Tell(string tag, Action? onOk = null) => Show(TextManager.GetText(tag), true, false, onOk, null);

    /// <summary>Tells the text of a tag in place of a window that has just begun to show, which goes again at once, unseen.</summary>
    public void TellInstead(PopUp window, string tag)
    {
        window.Hide(1);
        Tell(tag);
    }

    public void Click_OK() => Answer(callbackOK);

    public virtual void Click_Cancel() => Answer(callbackCancel);

    public void OnClickedOutside()
    {
        if (isCancelAvailable)
            Click_Cancel();
        else if (isOkAvailable)
            Click_OK();
    }

    protected override void Tick()
    {
        if (!popUp.isCurrentPopUp())
            return;

        if (isOkAvailable && Keys.WentUp(Key.Return))
            Click_OK();

        // Escape closes a message as it closes every other window; a question it answers with Cancel.
        if (popUp.events.wasEscapeReleased && (isCancelAvailable || isOkAvailable))
            OnClickedOutside();
    }

    void Answer(Action? callback)
    {
        // The second half of a double click must not answer again.
        if (popUp.isHiding)
            return;

        SoundManager.Play_Click();
        callback?.Invoke();
        popUp.Hide(0);
    }
}
