namespace GameFramework;

/// <summary>The scene's window for messages and questions.</summary>
public sealed class InfoPopUp() : QuestionPopUp("InfoTitle")
{
    public static InfoPopUp instance => Sole<InfoPopUp>.Instance;

    public override void Click_Cancel()
    {
        Log.Info("CLICK CANCEL");
        base.Click_Cancel();
    }
}
