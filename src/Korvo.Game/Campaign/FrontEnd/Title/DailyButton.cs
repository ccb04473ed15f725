/*
 * Offers the gift once a full day has passed since lastGiveTime, and shows the time left until
 * then. SetUp works out the state from the clock and sets the rays, the button and the text
 * together; isAvailable only reads it back from the button. Tick repeats SetUp about once a
 * second.
 */
using System.Globalization;
using Widgets;

namespace FrontEnd;

/// <summary>Gives gold once a day, and counts down to the next gift in between.</summary>
public sealed class DailyButton : Component
{
    const int Gift = 100;

    public readonly Label buttonText = Labels.Plain("", Styles.Light with { FontSize = 23 }, 1.75f, 0.36f);

    readonly Button button;
    readonly Sprite rays = new Sprite("ui/rays", 2.6f, 2.6f) { Cover = Rays.Cover, Color = Palette.PaleGold }.Named("Rays");
    /// <summary>
    /// Seconds until the next SetUp, which puts it back to 1.
    /// </summary>
    float currTime = 1;

    public DailyButton() => this.With(
        rays,
        Buttons.Round("gift", Click_Gift, 1.25f, Tone.Primary).As(out button),
        Panels.Plate(2.15f, 0.56f).At(0, -0.8f).With(buttonText));

    public bool isAvailable => button.IsClickable;

    public void Click_Gift()
    {
        if (!isAvailable)
            return;

        SoundManager.Play_Click();
        // The time is stored before the gold is offered, so SetUp already finds the button locked.
        Global.instance!.lastGiveTime = Machine.Now;
        Settings.lastGiveTimeTicks = Global.instance!.lastGiveTime.Ticks;
        Settings.Save();
        SetUp();
        // The clock has moved on since the click, so SetUp may already show 23:59:59; this starts
        // the countdown at the full day.
        buttonText.Text = "24:00:00";
        ClaimPopUp.ShowClaim(Gift);
    }

    protected override void Started() => SetUp();

    protected override void Tick()
    {
        rays.Node.Rotation -= 14 * Frame.Delta;
        if ((currTime -= Frame.Delta) <= 0)
            SetUp();
        Frame.WakeIn(currTime);
    }

    void SetUp()
    {
        var left = TimeSpan.FromDays(1) - (Machine.Now - Global.instance!.lastGiveTime);
        rays.Node.Active = button.IsClickable = left <= TimeSpan.Zero;
        // Hours come from TotalHours because the Hours part of a full day is 0: exactly one day
        // left reads 24:00:00.
        buttonText.Text = isAvailable
            ? TextManager.GetText("Give100b")
            : string.Create(CultureInfo.InvariantCulture, $"{(int)left.TotalHours:00}:{left.Minutes:00}:{left.Seconds:00}");
        currTime = 1;
    }
}
