namespace Podium.Engine;

/// <summary>
/// What the host reported since the last frame, turned into per-frame pointer and key state.
/// A press and release that both arrive between two frames still count as a press and a release, and every
/// press and release of the frame is kept in order, so two taps inside one slow frame are two taps; so is every
/// press and release of a key, and a press of a key already held (the system's repeat) is no press.
/// </summary>
public sealed class InputState
{
    enum Kind { Move, ButtonDown, ButtonUp, KeyDown, KeyUp }

    readonly struct Event
    {
        public readonly Kind kind;
        public readonly int code;
        public readonly Vector2 pos;
        public Event(Kind kind, int code, Vector2 pos) { this.kind = kind; this.code = code; this.pos = pos; }
    }

    readonly object gate = new();
    readonly List<Event> queued = new(16);
    readonly List<Event> working = new(16);
    readonly bool[] held = new bool[3], down = new bool[3], up = new bool[3];
    readonly List<PointerEdge> edges = new(8);
    readonly HashSet<KeyCode> keysHeld = new(), keysDown = new(), keysUp = new();
    readonly List<KeyEdge> keyEdges = new(8);

    readonly InputTally received = new();

    public Vector2 mousePosition { get; private set; }
    public bool anyKeyDown { get; private set; }
    public bool anyKey => keysHeld.Count > 0 || held[0] || held[1] || held[2];

    /// <summary>The presses and releases of this frame, oldest first.</summary>
    public int pointerEdgeCount => edges.Count;
    public PointerEdge GetPointerEdge(int i) => edges[i];

    /// <summary>The key presses and releases of this frame, oldest first.</summary>
    public int keyEdgeCount => keyEdges.Count;
    public KeyEdge GetKeyEdge(int i) => keyEdges[i];

    /// <summary>Pointer moved to a screen point (pixels, origin bottom left).</summary>
    public void PostMove(Vector2 screenPos) { lock (gate) queued.Add(new Event(Kind.Move, 0, screenPos)); }
    public void PostButton(int button, bool pressed, Vector2 screenPos)
    {
        if (button < 0 || button > 2) return;
        lock (gate)
        {
            queued.Add(new Event(pressed ? Kind.ButtonDown : Kind.ButtonUp, button, screenPos));
            received.Button(pressed);
        }
    }
    public void PostKey(KeyCode key, bool pressed)
    {
        lock (gate)
        {
            queued.Add(new Event(pressed ? Kind.KeyDown : Kind.KeyUp, (int)key, default));
            received.Key(key, pressed);
        }
    }

    internal void BeginFrame()
    {
        Array.Clear(down);
        Array.Clear(up);
        keysDown.Clear();
        keysUp.Clear();
        anyKeyDown = false;
        edges.Clear();
        keyEdges.Clear();
        lock (gate)
        {
            working.AddRange(queued);
            queued.Clear();
        }
        for (int i = 0; i < working.Count; i++)
        {
            Event e = working[i];
            switch (e.kind)
            {
                case Kind.Move:
                    mousePosition = e.pos;
                    break;
                case Kind.ButtonDown:
                    mousePosition = e.pos;
                    if (!held[e.code])
                    {
                        down[e.code] = true;
                        held[e.code] = true;
                        edges.Add(new PointerEdge(e.code, true, e.pos, held[0] || held[1]));
                    }
                    anyKeyDown = true;
                    break;
                case Kind.ButtonUp:
                    mousePosition = e.pos;
                    if (held[e.code])
                    {
                        up[e.code] = true;
                        held[e.code] = false;
                        edges.Add(new PointerEdge(e.code, false, e.pos, held[0] || held[1]));
                    }
                    break;
                case Kind.KeyDown:
                    if (keysHeld.Add((KeyCode)e.code))
                    {
                        keysDown.Add((KeyCode)e.code);
                        keyEdges.Add(new KeyEdge((KeyCode)e.code, true));
                        anyKeyDown = true;
                    }
                    break;
                case Kind.KeyUp:
                    if (keysHeld.Remove((KeyCode)e.code))
                    {
                        keysUp.Add((KeyCode)e.code);
                        keyEdges.Add(new KeyEdge((KeyCode)e.code, false));
                    }
                    break;
            }
        }
        working.Clear();
    }

    /// <summary>Every press and release posted so far, counted (see <see cref="InputTally.Line"/>).</summary>
    public string ReceivedLine() { lock (gate) return received.Line(); }

    public bool GetMouseButton(int b) => b >= 0 && b < 3 && held[b];
    public bool GetMouseButtonDown(int b) => b >= 0 && b < 3 && down[b];
    public bool GetMouseButtonUp(int b) => b >= 0 && b < 3 && up[b];
    public bool GetKey(KeyCode k) => keysHeld.Contains(k);
    public bool GetKeyDown(KeyCode k) => keysDown.Contains(k);
    public bool GetKeyUp(KeyCode k) => keysUp.Contains(k);
}
