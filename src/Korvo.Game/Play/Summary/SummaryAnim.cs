namespace Game;

/// <summary>After a pause the summary grows out of the middle of the table.</summary>
public sealed class SummaryAnim : PopUpAnim
{
    protected override IEnumerable<Wait> PlayAnim_Show(float startProgress)
    {
        Node.SetScale(0);
        yield return Wait.Seconds(0.5f);
        Node.WorldXY = popUp.GetShowPosition().XY();
        yield return Motion.Animate(3, p =>
        {
            showPercent = p;
            Node.SetScale(Libs.Math.BezierValue(0, 1, 1.2f, 1, p));
        }, startProgress);
        popUp.OnShowFinish();
    }
}
