using GameFramework;
using Korvo.Engine.Hosting;

namespace Korvo.Playtest;

public sealed partial class Playthrough
{
    public void MoveTo(Vector2 point) => Send(new(InputKind.PointerMoved, View.ToPixel(point)));

    public void PressAt(Vector2 point, PointerButton button = PointerButton.Primary) =>
        Send(new(InputKind.ButtonDown, View.ToPixel(point), button));

    public void ReleaseAt(Vector2 point, PointerButton button = PointerButton.Primary) =>
        Send(new(InputKind.ButtonUp, View.ToPixel(point), button));

    /// <summary>Moves to a world point, presses and releases: three frames.</summary>
    public void Click(Vector2 point, PointerButton button = PointerButton.Primary)
    {
        MoveTo(point);
        PressAt(point, button);
        ReleaseAt(point, button);
    }

    /// <summary>Clicks a control or click area where it shows.</summary>
    public void Click(Element target) =>
        Click(PointOn(target) ?? throw new InvalidOperationException($"The pointer cannot reach {target.Node}."));

    /// <summary>Clicks the first live control or click area on or below a node.</summary>
    public void Click(Node node) => Click(node.FindAll<Element>(activeOnly: true).Find(element => element is Control or ClickArea)
        ?? throw new InvalidOperationException($"{node} has nothing to click."));

    /// <summary>Clicks the button that <see cref="FindButton"/> finds, once it takes clicks, and waits for the windows to settle.</summary>
    public void Click(string button)
    {
        WaitUntil(() => PopUpsManager.currPopup?.isAnimating() != true && FindButton(button) is not null, 10, $"a button '{button}'");
        Click(FindButton(button)!);
        WaitForWindows();
    }

    /// <summary>The usable button with that node name, handler name (such as "Click_Exit") or text tag.</summary>
    public Button? FindButton(string name) => UsableButtons().FirstOrDefault(button =>
        button.Node.Name == name
        || button.Clicked?.GetInvocationList().Any(handler => handler.Method.Name == name) == true
        || button.Node.Find<LangLocalize>(activeOnly: true)?.myTag == name);

    /// <summary>Every button that a click would reach and work now.</summary>
    public IEnumerable<Button> UsableButtons() =>
        Scene.FindAll<Button>(activeOnly: true)
            .Where(button => button is { IsLive: true, IsClickable: true } && PointOn(button) is not null);

    /// <summary>A world point at which the pointer finds this control or click area, as near its centre as there is one.</summary>
    public static Vector2? PointOn(Element target)
    {
        var box = target.WorldBox;
        ReadOnlySpan<float> steps = [0, 0.45f, -0.45f, 0.8f, -0.8f, 0.94f, -0.94f];
        foreach (float y in steps)
        {
            foreach (float x in steps)
            {
                var point = box.Center + box.HalfX * x + box.HalfY * y;
                if (Pointer.Pick(point) is var (control, area) && (control == target || area == target))
                    return point;
            }
        }

        return null;
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 8)
    {
        MoveTo(from);
        PressAt(from);
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        ReleaseAt(to);
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => Send(new(InputKind.Wheel, Wheel: notches));

    public void Hold(Key key) => Send(new(InputKind.KeyDown, Key: key));

    public void Release(Key key) => Send(new(InputKind.KeyUp, Key: key));

    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    /// <summary>A quick chord: the presses and releases of both keys arrive together, between two frames.</summary>
    public void PressTogether(Key modifier, Key key)
    {
        foreach (var (kind, which) in new[] { (InputKind.KeyDown, modifier), (InputKind.KeyDown, key), (InputKind.KeyUp, key), (InputKind.KeyUp, modifier) })
            Stage.Post(new(kind, Key: which));
        Step(3);
    }

    public void Type(string text) => Send(new(InputKind.Text, Text: text));

    public void CloseWindow() => Send(new(InputKind.QuitRequested));

    /// <summary>What a kill, Ctrl+C or the end of the session sends.</summary>
    public void EndFromOutside() => Send(new(InputKind.EndRequested));

    void Send(InputEvent input)
    {
        Stage.Post(input);
        Step();
    }
}
