/*
 * Feeds input to buttons, click areas, a scroll view and a text field, and checks what they make
 * of it. A post only queues input, which takes effect in the steps that follow, so a test posts,
 * steps and then looks. Callbacks add names to the shared Seen list, and Take() gives them joined
 * by spaces and empties the list for the next round.
 */
using Korvo.Engine.Hosting;

namespace Korvo.Tests.Engine;

public sealed class PointerTests : EngineBench
{
    [Fact]
    public void ClicksThatArriveTogetherEachLandWhereTheyWereMade()
    {
        Scene.Root.AddAll(ButtonAt("left", -3), ButtonAt("right", 3));
        foreach (float x in new[] { -3, 3, -3 })
        {
            Post(InputKind.ButtonDown, x, 0);
            Post(InputKind.ButtonUp, x, 0);
        }

        // The pointer ends on neither button, so a click judged by where the pointer is at last,
        // and not by where it was made, would be lost.
        Post(InputKind.PointerMoved, 0, 4);
        // Seven inputs are queued, three presses, three releases and a move, so seven frames
        // suffice even at one input a frame.
        Step(7);
        Assert.Equal("left right left", Take());
    }

    [Theory]
    [InlineData(true, true, 0, "button")]
    [InlineData(true, true, 0.5f, "")]
    [InlineData(false, true, 0, "")]
    [InlineData(true, false, 0, "")]
    public void AButtonNeedsBothSwitchesAndNoDragAndAlwaysShields(bool isClickable, bool isEnabled, float drag, string seen)
    {
        // The area lies under the button and is larger, so a press let through would add "area";
        // no case expects it, not even with the button switched off. A drag of 0.5 still ends
        // inside the button, so it is the distance that spoils the click.
        Scene.Root.Add(new ClickArea(4, 4) { Pressed = () => Seen.Add("area") }.Named(""));
        var button = Scene.Root.Add(ButtonAt("button", 0));
        (button.IsClickable, button.Enabled) = (isClickable, isEnabled);
        Post(InputKind.ButtonDown, 0, 0);
        Post(InputKind.ButtonUp, drag, 0);
        Step(2);
        Assert.Equal(seen, Take());
    }

    [Fact]
    public void LeaveFiresWhenTheAreaGoesFromUnderAStillPointer()
    {
        Post(InputKind.PointerMoved, 0, 0);
        foreach (var vanish in new Action<ClickArea>[] { a => a.Enabled = false, a =>
            a.Node.Active = false, a => a.Node.X = 5, a => a.Node.Destroy() })
        {
            var area = Scene.Root.Add(new ClickArea(1, 1) { Left = () => Seen.Add("left") }.Named(""));
            Step();
            vanish(area);
            Step(2);
            Assert.Equal("left", Take());
        }
    }

    [Theory]
    [InlineData(1.99f, 0, 0, true)]
    [InlineData(2, 0, 0, false)]
    [InlineData(2.3f, 0, 45, true)]
    [InlineData(2, 2, 45, false)]
    public void TurnedAreasOverlapAsTheyStandNow(float x, float y, float angle, bool overlaps)
    {
        // Nothing steps between the move and the second look, so the overlap must come from the
        // current placing. Squares of side 2 just touch at a distance of 2, which does not count.
        // Turned by 45 degrees, one reaches 1.41 sideways, so 2.3 is less than 1 + 1.41; at (2, 2)
        // its flat side faces the other's corner and leaves a gap of 0.41.
        var (still, moved) = (Scene.Root.Add(new ClickArea(2, 2).Named("")), Scene.Root.Add(new ClickArea(2, 2).At(9, 9)));
        Assert.False(still.Overlaps(moved));
        moved.At(x, y).Turned(angle);
        Assert.Equal(overlaps, still.Overlaps(moved));
    }

    [Fact]
    public void AScrollViewTakesDragsFromItsButtonsGlidesOnAndClipsThem()
    {
        var view = Scene.Root.Add(new ScrollView { Size = new(4, 4), ContentSize = new(4, 20) }.Named(""));
        view.Content.AddAll(ButtonAt("inside", 2).At(2, -2), ButtonAt("clipped", 2).At(2, -6));
        // This press is on "clipped", which lies below the view's lower edge at -2. The next one
        // starts on "inside" but moves 0.9, so the view takes it as a drag.
        Post(InputKind.ButtonDown, 0, -4);
        Post(InputKind.ButtonUp, 0, -4);
        Post(InputKind.ButtonDown, 0, 0);
        Post(InputKind.ButtonUp, 0, 0.9f);
        Step(4);
        Assert.Empty(Seen);
        Step(200);
        // More than the 0.9 dragged, so it glided on, and at most 20 - 4 = 16, the end of the
        // content.
        Assert.InRange(view.Scroll.Y, 1.5f, 16);

        Stage.Post(new(InputKind.Wheel, Wheel: 100));
        Step(100);
        Assert.Equal(0, view.Scroll.Y, 2);
    }

    [Fact]
    public void AFieldEditsWholeCharactersAtItsCaret()
    {
        var field = new TextField { Label = new Label().Named(""), Caret = new Node(), MaxLength = 5 };
        Scene.Root.Add(field.With(field.Label, field.Caret)).Focus();
        // The line break is dropped and the limit of 5 counts UTF-16 units, of which the emoji
        // takes two, so the field holds a, the emoji, b and c. Two steps left put the caret behind
        // the emoji, and one Backspace removes both its halves.
        Stage.Post(new(InputKind.Text, Text: "a\U0001F600b\ncdef"));
        foreach (var key in new[] { Key.Left, Key.Left, Key.Backspace })
            Stage.Post(new(InputKind.KeyRepeat, Key: key));
        Step();
        Assert.Equal("abc", field.Text);
    }

    Button ButtonAt(string name, float x) => new Button { Size = new(2, 2), Clicked = () => Seen.Add(name) }.At(x, 0);
}
