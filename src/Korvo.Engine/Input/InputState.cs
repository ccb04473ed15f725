using Korvo.Engine.Hosting;

namespace Korvo.Engine;

/// <summary>A button or key in this frame.</summary>
public readonly record struct PressState(bool IsDown, bool WentDown, bool WentUp)
{
    internal bool Changed => WentDown || WentUp;

    internal PressState Then(bool isDown) => new(isDown, isDown, !isDown && IsDown);
}

/// <summary>
/// Deals the queued events out to frames. A frame ends its share at a pointer button's change, or before a key's second,
/// so that a press and a release that arrive together are both seen, each at its own position.
/// </summary>
sealed class InputState
{
    readonly Queue<InputEvent> queue = [];

    public PressState[] Buttons { get; } = new PressState[Enum.GetValues<PointerButton>().Length];

    public PressState[] Keys { get; } = new PressState[Enum.GetValues<Key>().Length];

    /// <summary>This frame's typed text, key presses and key repeats, in order.</summary>
    public List<InputEvent> Typing { get; } = [];

    /// <summary>Far outside the window until the pointer is first seen.</summary>
    public Vector2 Pixel { get; private set; } = new(-100_000);

    public float Wheel { get; private set; }

    /// <summary>Events wait for a frame to take them.</summary>
    public bool HasQueued => queue.Count > 0;

    public void Post(InputEvent input) => queue.Enqueue(input);

    /// <param name="takes">False for a frame that only lets time pass: what is queued waits for the next.</param>
    public void BeginFrame(bool takes = true)
    {
        Settle(Buttons);
        Settle(Keys);
        Typing.Clear();
        Wheel = 0;
        while (takes && queue.TryPeek(out var input) && !(input.Kind is InputKind.KeyDown or InputKind.KeyUp && Keys[(int)input.Key].Changed))
        {
            Take(queue.Dequeue());
            if (input.Kind is InputKind.ButtonDown or InputKind.ButtonUp)
                return;
        }
    }

    void Take(InputEvent input)
    {
        if (input.Kind is InputKind.PointerMoved or InputKind.ButtonDown or InputKind.ButtonUp)
            Pixel = input.Position;
        if (input.Kind is InputKind.ButtonDown or InputKind.ButtonUp)
            Buttons[(int)input.Button] = Buttons[(int)input.Button].Then(input.Kind == InputKind.ButtonDown);
        if (input.Kind is InputKind.KeyDown or InputKind.KeyUp)
            Keys[(int)input.Key] = Keys[(int)input.Key].Then(input.Kind == InputKind.KeyDown);
        if (input.Kind is InputKind.KeyDown or InputKind.KeyRepeat or InputKind.Text)
            Typing.Add(input);
        Wheel += input.Wheel;
    }

    static void Settle(PressState[] states)
    {
        foreach (ref var state in states.AsSpan())
            state = new(state.IsDown, false, false);
    }
}
