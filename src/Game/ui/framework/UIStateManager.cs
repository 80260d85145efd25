namespace Podium.Game;

/// <summary>
/// The window id stack: the id on top names the one menu window that answers the back key. The bottom id
/// (Home's) is never removed. A window takes its own id off when it closes, wherever that id lies, so a
/// window opened while another was still closing keeps the top; an id is never held twice.
/// </summary>
public static class UIStateManager
{
    sealed class State
    {
        public readonly List<WindowID> stateStack = new(8);
        public int answeredFrame = -1;
        public WindowID current = WindowID.Home;
    }

    static State S => GameSession.Current.Part<State>();
    static List<WindowID> stateStack => S.stateStack;

    /// <summary>The id pushed or uncovered last: Home (0) before anything was pushed, -1 after Clear.</summary>
    public static WindowID Current { get => S.current; private set => S.current = value; }

    public static int Count => stateStack.Count;

    public static void Push(WindowID id)
    {
        Current = id;
        stateStack.Remove(id);
        stateStack.Add(id);
    }

    /// <summary>Removes the top id while more than one is held.</summary>
    public static void Pop()
    {
        if (stateStack.Count <= 1) return;
        stateStack.RemoveAt(stateStack.Count - 1);
        Current = stateStack[^1];
    }

    /// <summary>Removes the window's own id (never the bottom one); an id that is not held changes nothing.</summary>
    public static void Pop(WindowID id)
    {
        int at = stateStack.LastIndexOf(id);
        if (at <= 0) return;
        stateStack.RemoveAt(at);
        Current = stateStack[^1];
    }

    public static WindowID Peek() => stateStack.Count > 0 ? stateStack[^1] : WindowID.Invalid;

    public static bool Contains(WindowID id) => stateStack.Contains(id);

    /// <summary>
    /// Whether the window of the id may answer this frame's back key: its id is on top and no window answered
    /// yet in this frame (a window that closes uncovers the next one, which must not answer the same press).
    /// </summary>
    public static bool TryAnswerBackKey(WindowID id)
    {
        if (Peek() != id || S.answeredFrame == Time.frameCount) return false;
        S.answeredFrame = Time.frameCount;
        return true;
    }

    public static void Clear()
    {
        stateStack.Clear();
        Current = WindowID.Invalid;
    }
}
