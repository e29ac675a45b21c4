namespace Lanekeep.Engine;

/// <summary>The pointer and the keys in this frame, whatever widget lies under them.</summary>
public static class Input
{
    static readonly Queue<InputEvent> Queued = new();
    static readonly HashSet<Key> KeysDown = [];
    static readonly HashSet<Key> KeysHeld = [];
    static readonly HashSet<Key> KeysUp = [];
    static PointerRouter _router = new();

    /// <summary>A screen point: from the bottom left corner, with y up.</summary>
    public static Vector2 PointerPosition { get; private set; }

    public static bool PointerWentDown { get; private set; }

    public static bool PointerHeld { get; private set; }

    public static bool PointerWentUp { get; private set; }

    public static bool WentDown(Key key) => KeysDown.Contains(key);

    public static bool IsHeld(Key key) => KeysHeld.Contains(key);

    public static bool WentUp(Key key) => KeysUp.Contains(key);

    /// <summary>-1, 0 or 1 by the held arrow keys or W, A, S and D. Right and up are positive.</summary>
    /// <param name="name">"Horizontal" or "Vertical".</param>
    public static float GetAxis(string name) => name switch
    {
        "Horizontal" => Pull(Key.Right, Key.D) - Pull(Key.Left, Key.A),
        "Vertical" => Pull(Key.Up, Key.W) - Pull(Key.Down, Key.S),
        _ => throw new ArgumentException($"There is no input axis \"{name}\".", nameof(name)),
    };

    /// <summary>For hosts: queues an event for the coming frames.</summary>
    public static void Push(InputEvent inputEvent) => Queued.Enqueue(inputEvent);

    /// <summary>Takes events up to the first press or release, so that a quick tap is seen over two frames.</summary>
    internal static void BeginFrame()
    {
        PointerWentDown = PointerWentUp = false;
        KeysDown.Clear();
        KeysUp.Clear();
        while (!PointerWentDown && !PointerWentUp && Queued.TryDequeue(out var next))
            Log.Guard(next, static inputEvent => Apply(inputEvent));
    }

    internal static void Reset()
    {
        Queued.Clear();
        KeysHeld.Clear();
        PointerHeld = false;
        _router = new PointerRouter();
    }

    static float Pull(Key arrow, Key letter) => IsHeld(arrow) || IsHeld(letter) ? 1 : 0;

    static void Apply(InputEvent inputEvent)
    {
        switch (inputEvent.Kind)
        {
            case InputKind.PointerDown when !PointerHeld && Screen.Contains(inputEvent.Position):
                PointerPosition = inputEvent.Position;
                PointerWentDown = PointerHeld = true;
                _router.Press(PointerPosition);
                break;
            case InputKind.PointerMove:
                PointerPosition = inputEvent.Position;
                if (PointerHeld)
                    _router.Move(PointerPosition);
                break;
            case InputKind.PointerUp when PointerHeld:
                PointerPosition = inputEvent.Position;
                PointerHeld = false;
                PointerWentUp = true;
                _router.Release(PointerPosition);
                break;
            case InputKind.Wheel:
                HitTest.At(inputEvent.Position)?.GetComponentInParents<ScrollView>()?.Wheel(inputEvent.Notches);
                break;
            case InputKind.KeyDown:
                if (KeysHeld.Add(inputEvent.Key))
                    KeysDown.Add(inputEvent.Key);
                TextField.Focused?.Press(inputEvent.Key);
                break;
            case InputKind.KeyUp:
                KeysHeld.Remove(inputEvent.Key);
                KeysUp.Add(inputEvent.Key);
                break;
            case InputKind.Text:
                TextField.Focused?.Type(inputEvent.Text);
                break;
        }
    }
}
