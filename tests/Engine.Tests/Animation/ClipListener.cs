/*
 * Records clip events as text in the order they arrive. An event finds its method by name, so
 * renaming one breaks the clips that call it.
 */
namespace Podium.Engine.Tests.Animation;

/// <summary>Receives clip events by name and writes them down with the frame they came in.</summary>
public sealed class ClipListener : Behaviour
{
    public readonly List<string> calls = new();
    public Action<string> onCall;

    /// <summary>
    /// Records before calling onCall, so a handler that starts another clip already finds this
    /// event in the list.
    /// </summary>
    void Note(string s)
    {
        calls.Add(s);
        onCall?.Invoke(s);
    }

    public void Step() => Note("Step");
    public void Begin() => Note("Begin");
    public void End() => Note("End");
    public void Mark() => Note("Mark");
    public void Hit() => Note("Hit()");
    public void Hit(float f) => Note("Hit(" + f.ToString(System.Globalization.CultureInfo.InvariantCulture) + ")");
    public void Count(int n) => Note("Count(" + n + ")");
    public void Say(string s) => Note("Say(" + s + ")");
    public void Whole(AnimationEvent e) => Note("Whole(" + e.functionName + "," + e.intParameter + ")");

    public int Times(string call) => calls.Count(c => c == call);
}
