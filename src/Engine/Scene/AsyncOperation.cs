namespace Podium.Engine;

/// <summary>A piece of work that finishes on a later frame; routines can wait on it.</summary>
public class AsyncOperation : YieldInstruction
{
    public float progress { get; internal set; }
    public bool isDone { get; internal set; }
    public bool allowSceneActivation = true;
    public event Action<AsyncOperation> completed;

    internal void RaiseCompleted() => completed?.Invoke(this);

    internal static AsyncOperation Done()
    {
        var op = new AsyncOperation { progress = 1f, isDone = true };
        return op;
    }
}
