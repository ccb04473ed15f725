/*
 * Builds the rules window of a variant: its icon, its translated rules and a small plan of the
 * table that a click enlarges. The window is made before the game is dealt, so the plans wait for
 * a Show that finds a deal, and are then kept. The enlarged plan is a button lying over the
 * window's content, and clicking it hides it again.
 */
using Widgets;

namespace MultiSolitaire;

/// <summary>The rules of the variant being played, beside a plan of its table as dealt, which a click enlarges.</summary>
public sealed class BonusTutorialPopUp : Component
{
    public readonly PopUp popUp;

    readonly Variant variant;
    readonly Func<DealtCard[][]> deal;
    readonly Node thumbnail = new("Table"), enlargedTable = new("Table");
    readonly Button enlarged;

    /// <param name="deal">The game's deal, which the plan shows once the game has been dealt.</param>
    public BonusTutorialPopUp(Variant variant, string nameTag, Func<DealtCard[][]> deal)
    {
        (this.variant, this.deal) = (variant, deal);
        // Both scales fit the plan's 14.9 by 10 into its button: 3.5 / 14.9 gives about 3.5 by
        // 2.35, and 6.6 / 10 gives about 9.8 by 6.6, just inside the frame.
        popUp = Windows.Create(nameTag, 12.4f, 8.4f, Hide).With(this,
            new Sprite(variant.Icon, 2.7f, 2.7f).At(-3.9f, 1.8f),
            Buttons.Bare(ShowEnlarged, 3.5f, 2.4f, thumbnail.Scaled(3.5f / TablePlan.Size.X)).Named("Plan").At(-3.9f, -1.2f),
            Labels.Local("MiniEnlarge", Styles.Small with { FontSize = 20 }, 3.5f, 0.6f).At(-3.9f, -2.8f),
            TextsPutter.Build(variant.Tags, width: 7.3f).At(1.9f, 3.3f),
            enlarged = Buttons.Bare(HideEnlarged, 11.5f, 7.1f,
                    new Sprite("ui/inset", 11.5f, 7.1f),
                    enlargedTable.Scaled(6.6f / TablePlan.Size.Y),
                    new Sprite("ui/frame", 10, 6.76f))
                .Named("Enlarged").At(0, -0.2f));
    }

    public void Show()
    {
        enlarged.Node.Active = false;
        // Before the deal the array is empty, so nothing is built and the next Show tries again.
        if (thumbnail.Children.Count == 0 && deal() is [_, ..] dealt)
        {
            // Each plan gets a rule set of its own, because TablePlan.Of positions the piles it is
            // given; the running game's rule set would have its table moved.
            thumbnail.Add(TablePlan.Of(variant.Build(), dealt, isNamed: false));
            enlargedTable.Add(TablePlan.Of(variant.Build(), dealt, isNamed: true));
        }

        popUp.Show();
    }

    public void Hide()
    {
        SoundManager.Play_Click();
        popUp.Hide();
    }

    public void ShowEnlarged()
    {
        SoundManager.Play_Click();
        enlarged.Node.Active = true;
        Run(Motion.Animate(4, p => enlarged.Node.Opacity = p));
    }

    void HideEnlarged()
    {
        SoundManager.Play_Click();
        enlarged.Node.Active = false;
    }
}

/// <summary>Stacks a goal and its rules. A text that begins with "#" is a heading, one that begins with "%" is stressed.</summary>
static class TextsPutter
{
    /// <summary>
    /// Needs at least one tag, the goal. The prefix is looked for in the translated text, not in
    /// the tag, and is cut off before display.
    /// </summary>
    public static StackLayout Build(string[] tags, float width) => new StackLayout { Gap = 0.15f }.With(
        ((string[])["ObjectOfTheGame", tags[0], "Rules", .. tags[1..]]).Select(tag => TextManager.GetText(tag) switch
        {
            ['#', .. var heading] => Labels.Plain(heading, Styles.Heading with { FontSize = 34 }, width, 0, TextAlign.Left),
            ['%', .. var goal] =>
                Labels.Plain(goal, Styles.Strong with { FontSize = 30, Color = Color.Hex(0x17603d) }, width, 0, TextAlign.Left),
            var rule => Labels.Plain(rule, Styles.Body with { FontSize = 30 }, width, 0, TextAlign.Left),
        }));
}
