/*
 * Holds at most one pending scene load. Request records it, and EndOfFrame counts down its frames,
 * waits for permission to activate and then has the runtime switch scenes.
 */
namespace Podium.Engine.SceneManagement;

/// <summary>Pending scene loads, carried out at the end of a frame.</summary>
public sealed class SceneLoads
{
    /// <summary>Frames an asynchronous load spends before the new scene replaces the old one.</summary>
    public int asyncFrames = 2;

    readonly EngineRuntime runtime;
    string pendingName;
    AsyncOperation pendingOp;
    int framesLeft;
    internal Action<Scene> sceneLoaded;

    internal SceneLoads(EngineRuntime runtime) { this.runtime = runtime; }

    public bool IsPending => pendingName != null;

    internal void Request(string name, AsyncOperation op)
    {
        // The null replacement is needed because ContainsKey throws on null. An unknown name
        // leaves a load already pending as it was.
        if (!runtime.Scenes.builders.ContainsKey(name ?? ""))
        {
            Debug.LogError($"Scene '{name}' couldn't be loaded because it has not been added to the build settings");
            if (op != null) op.isDone = true;
            return;
        }
        if (pendingName != null && pendingName != name)
            Debug.LogWarning($"Scene load of '{pendingName}' replaced by '{name}'");
        pendingName = name;
        pendingOp = op;
        // A plain load has no frames to wait and is carried out at the next EndOfFrame.
        framesLeft = op == null ? 0 : asyncFrames;
        if (op != null) op.progress = 0f;
    }

    /// <summary>Runs at the very end of a frame.</summary>
    internal void EndOfFrame()
    {
        if (pendingName == null) return;
        if (framesLeft > 0)
        {
            framesLeft--;
            // With asyncFrames at 2, progress reads 0.45, then 0.9, and the third call switches.
            // Max prevents division by zero if asyncFrames is lowered meanwhile.
            if (pendingOp != null) pendingOp.progress = 0.9f * (1f - framesLeft / (float)Math.Max(1, asyncFrames));
            return;
        }
        if (pendingOp != null && !pendingOp.allowSceneActivation)
        {
            pendingOp.progress = 0.9f;
            return;
        }
        string name = pendingName;
        AsyncOperation op = pendingOp;
        // Cleared before the switch so that a load requested while the new scene is being built
        // stays pending.
        pendingName = null;
        pendingOp = null;
        runtime.SwitchScene(name);
        if (op != null)
        {
            op.progress = 1f;
            op.isDone = true;
            op.RaiseCompleted();
        }
        sceneLoaded?.Invoke(runtime.Scenes.active);
    }
}
