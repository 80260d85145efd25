/*
 * Carries the state that CoroutineScheduler keeps for one routine between steps: its enumerators
 * and its current wait.
 */
namespace Podium.Engine;

/// <summary>A running routine of one behaviour; yielding it waits until it ends.</summary>
public sealed class Coroutine : YieldInstruction
{
    internal readonly Behaviour owner;
    internal readonly IEnumerator root;
    /// <summary>
    /// The top enumerator is the one being run; the routine ends when the last is popped.
    /// </summary>
    internal readonly Stack<IEnumerator> stack = new(2);
    internal WaitKind wait;
    internal double waitUntil;
    internal object waitOn;
    internal int lastStepFrame = -1;

    public bool IsDone { get; internal set; }

    internal Coroutine(Behaviour owner, IEnumerator root)
    {
        this.owner = owner;
        this.root = root;
        stack.Push(root);
    }

    internal enum WaitKind { NextFrame, GameTime, RealTime, EndOfFrame, Custom, Operation, Routine }
}
