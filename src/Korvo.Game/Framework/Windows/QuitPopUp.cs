namespace GameFramework;

/// <summary>The quit question has a window of its own, since it may come while another question is open.</summary>
public sealed class QuitPopUp() : QuestionPopUp("QuitTitle")
{
    public static QuitPopUp instance => Sole<QuitPopUp>.Instance;
}
