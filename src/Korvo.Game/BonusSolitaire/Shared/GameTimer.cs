using Widgets;

namespace BonusGames;

/// <summary>Counts a bonus game's whole seconds. A click on it asks to switch it off or on.</summary>
public abstract class GameTimer : Component
{
    readonly Label label = Labels.Plain("00:00", Styles.Number, 1.5f, 0.6f);
    float currSecond;

    protected GameTimer() => this.With(
        Buttons.Bare(SwitchOnOff, 2.5f, 0.8f, Panels.Plate(2.3f).At(0.1f, 0), label.At(0.35f, 0.02f),
            Panels.Icon("clock", 0.8f).At(-0.85f, 0)).Named("Timer"));

    /// <summary>Told the state that the player confirmed.</summary>
    public required Action<bool> onSwitched { get; init; }

    public int allSeconds { get; private set; }

    public abstract bool isTimerOn { get; }

    protected abstract bool isGameLocked { get; }

    public string GetStringTime() => TimeString(allSeconds);

    /// <summary>Minutes and seconds, up to "99:99" from 100 minutes on.</summary>
    public static string TimeString(int seconds) => seconds >= 100 * 60 ? "99:99" : $"{seconds / 60:00}:{seconds % 60:00}";

    public void SwitchOnOff()
    {
        SoundManager.Play_Click();
        bool turnsOn = !isTimerOn;
        InfoPopUp.instance.Show(TextManager.GetText(turnsOn ? "TimerOnInfo" : "TimerOffInfo"), true, turnsOn, () =>
            onSwitched(turnsOn), null);
    }

    public void ResetTimer() => (allSeconds, currSecond, label.Text) = (0, 0, "00:00");

    protected override void Tick()
    {
        label.Alpha = isTimerOn ? 1 : 0.3f;
        if (isGameLocked || !isTimerOn)
            return;

        if ((currSecond += Frame.Delta) >= 1)
        {
            currSecond = 0;
            allSeconds++;
            label.Text = GetStringTime();
        }

        Frame.WakeIn(1 - currSecond);
    }
}
