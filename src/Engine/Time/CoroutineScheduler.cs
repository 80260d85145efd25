/*
 * Steps enumerator-based routines: Start runs one at once up to its first wait, and Resume later
 * steps those whose wait is over. Step drives the enumerators and records the next wait on the
 * Coroutine, where Ready tests it. Stopping a routine only marks it done and sets holes; entries
 * leave the list solely at the end of Resume, so indexes stay valid while a running routine starts
 * or stops others.
 */
namespace Podium.Engine;

/// <summary>Resumes routines from the frame loop; routines end with their behaviour or when its object deactivates.</summary>
public sealed class CoroutineScheduler
{
    readonly EngineRuntime runtime;
    readonly List<Coroutine> running = new(64);
    bool holes;

    internal CoroutineScheduler(EngineRuntime runtime) { this.runtime = runtime; }

    public int Count { get { int n = 0; foreach (Coroutine c in running) if (c is not null && !c.IsDone) n++; return n; } }

    internal Coroutine Start(Behaviour owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        running.Add(c);
        Step(c);
        return c;
    }

    internal void Stop(Coroutine c)
    {
        if (c is null || c.IsDone) return;
        c.IsDone = true;
        holes = true;
    }

    internal void Stop(Behaviour owner, IEnumerator routine)
    {
        // Matches the very enumerator object given to Start; calling the iterator method again
        // makes a new one that matches nothing. Stop leaves the list unchanged, so this foreach
        // stays valid.
        foreach (Coroutine c in running)
            if (c is not null && !c.IsDone && ReferenceEquals(c.owner, owner) && ReferenceEquals(c.root, routine)) Stop(c);
    }

    internal void StopAll(Behaviour owner)
    {
        for (int i = 0; i < running.Count; i++)
        {
            Coroutine c = running[i];
            if (c is not null && !c.IsDone && ReferenceEquals(c.owner, owner)) Stop(c);
        }
    }

    /// <summary>Resumes every routine whose wait is over; endOfFrame picks the end-of-frame waiters.</summary>
    internal void Resume(bool endOfFrame)
    {
        int frame = runtime.Time.frameCount;
        // Routines started during this pass land beyond count; Start has already stepped them.
        int count = running.Count;
        for (int i = 0; i < count; i++)
        {
            Coroutine c = running[i];
            if (c is null || c.IsDone) continue;
            if (c.owner.isDestroyed || !c.owner.gameObject.activeInHierarchy) { Stop(c); continue; }
            if ((c.wait == Coroutine.WaitKind.EndOfFrame) != endOfFrame) continue;
            // Prevents a second step in one frame: a routine started in frame 10 that yields null
            // resumes in frame 11. End-of-frame waiters are exempt, so one started in frame 10 can
            // still resume at the end of frame 10.
            if (c.lastStepFrame == frame && c.wait != Coroutine.WaitKind.EndOfFrame) continue;
            if (!Ready(c)) continue;
            Step(c);
        }
        if (holes)
        {
            running.RemoveAll(static c => c is null || c.IsDone);
            holes = false;
        }
    }

    bool Ready(Coroutine c) => c.wait switch
    {
        Coroutine.WaitKind.NextFrame => true,
        Coroutine.WaitKind.EndOfFrame => true,
        Coroutine.WaitKind.GameTime => runtime.Time.time >= c.waitUntil,
        Coroutine.WaitKind.RealTime => runtime.Time.unscaledTime >= c.waitUntil,
        Coroutine.WaitKind.Custom => !((CustomYieldInstruction)c.waitOn).keepWaiting,
        Coroutine.WaitKind.Operation => ((AsyncOperation)c.waitOn).isDone,
        Coroutine.WaitKind.Routine => ((Coroutine)c.waitOn).IsDone,
        _ => true,
    };

    void Step(Coroutine c)
    {
        c.lastStepFrame = runtime.Time.frameCount;
        while (!c.IsDone)
        {
            IEnumerator top = c.stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception ends the whole routine, outer enumerators included, while Resume
                // carries on with the others.
                Stop(c);
                runtime.Report(e, c.owner);
                return;
            }
            // The routine may have been stopped during its own MoveNext; whatever it yielded is
            // then ignored.
            if (c.IsDone) return;
            if (!more)
            {
                // When a nested enumerator ends, its parent continues in this same step, without
                // losing a frame.
                c.stack.Pop();
                if (c.stack.Count == 0) { c.IsDone = true; holes = true; return; }
                continue;
            }
            object y = top.Current;
            switch (y)
            {
                case null:
                    c.wait = Coroutine.WaitKind.NextFrame;
                    return;
                case WaitForSeconds w:
                    c.wait = Coroutine.WaitKind.GameTime;
                    // Uses the frame's game time: at 12.0, a wait of 1.5 gives 13.5, and the
                    // routine resumes on the first eligible pass with time at or past that.
                    c.waitUntil = runtime.Time.time + w.seconds;
                    return;
                case WaitForSecondsRealtime r:
                    c.wait = Coroutine.WaitKind.RealTime;
                    c.waitUntil = runtime.Time.unscaledTime + r.seconds;
                    return;
                case WaitForEndOfFrame:
                    c.wait = Coroutine.WaitKind.EndOfFrame;
                    return;
                case CustomYieldInstruction custom:
                    if (!custom.keepWaiting) continue;
                    c.wait = Coroutine.WaitKind.Custom;
                    c.waitOn = custom;
                    return;
                case AsyncOperation op:
                    // A finished operation still costs a frame, whereas a finished routine or a
                    // custom wait already over continues at once.
                    if (op.isDone) { c.wait = Coroutine.WaitKind.NextFrame; return; }
                    c.wait = Coroutine.WaitKind.Operation;
                    c.waitOn = op;
                    return;
                case Coroutine other:
                    if (other.IsDone) continue;
                    c.wait = Coroutine.WaitKind.Routine;
                    c.waitOn = other;
                    return;
                case IEnumerator nested:
                    // The nested enumerator starts immediately and shares this routine's wait and
                    // stop state.
                    c.stack.Push(nested);
                    continue;
                default:
                    c.wait = Coroutine.WaitKind.NextFrame;
                    return;
            }
        }
    }
}
