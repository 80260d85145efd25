/*
 * Drives one runtime through a frame by calling its services in turn. RunFrame first makes that
 * runtime current, because the static facades used by game code read it. Visit and Broadcast walk
 * lists held by Lifecycle and pass a behaviour's exception to the runtime's Report, so the
 * remaining behaviours still run unless RethrowExceptions is set.
 */
namespace Podium.Engine;

/// <summary>
/// One frame, in a fixed order: messages from outside, time, fixed steps with physics, input events,
/// Start and per-frame steps, resumed routines and due delayed calls, animation, late steps (the camera),
/// triggers and effects, end-of-frame routines, then destruction and scene loads.
/// </summary>
public sealed class GameLoop
{
    readonly EngineRuntime rt;

    internal GameLoop(EngineRuntime runtime) { rt = runtime; }

    public void RunFrame()
    {
        rt.MakeCurrent();
        rt.Messages.Deliver();
        TimeState time = rt.Time;
        time.Advance(rt.Clock.Seconds);

        RunFixedSteps(time);

        // Input turns over only here, so the fixed steps above still see the previous frame's
        // presses and keys.
        rt.Input.BeginFrame();
        rt.UIEvents.Process();

        rt.Lifecycle.RunPendingStarts();
        Visit(rt.Lifecycle.updates, Step.Update);
        rt.Coroutines.Resume(false);
        rt.Invokes.RunDue();
        rt.Animation.Update();
        Visit(rt.Lifecycle.lateUpdates, Step.LateUpdate);
        rt.Physics.FrameStep();
        rt.Rendering.Update();
        rt.Audio.Update();
        rt.Coroutines.Resume(true);

        rt.Lifecycle.ProcessDestroyed();
        rt.SceneLoads.EndOfFrame();
    }

    void RunFixedSteps(TimeState time)
    {
        time.fixedAccumulator += time.deltaTime;
        int steps = 0;
        while (time.fixedAccumulator >= time.fixedDeltaTime && steps < time.maxFixedStepsPerFrame)
        {
            time.fixedAccumulator -= time.fixedDeltaTime;
            time.fixedTime += time.fixedDeltaTime;
            time.inFixedStep = true;
            try
            {
                Visit(rt.Lifecycle.fixedUpdates, Step.FixedUpdate);
                rt.Physics.FixedStep(time.fixedDeltaTime);
            }
            finally
            {
                // Reset in a finally because Report may rethrow, which would otherwise leave the
                // flag set after the step.
                time.inFixedStep = false;
            }
            steps++;
        }
        // At the step limit the backlog is cut to one step at most, so a slow frame loses
        // simulated time instead of burdening later frames: with a step of 0.02, a remainder of
        // 0.3 becomes 0.02.
        if (steps == time.maxFixedStepsPerFrame) time.fixedAccumulator = MathF.Min(time.fixedAccumulator, time.fixedDeltaTime);
    }

    enum Step { Update, LateUpdate, FixedUpdate }

    void Visit(BehaviourList list, Step step)
    {
        for (int i = 0; i < list.Count; i++)
        {
            Behaviour b = list[i];
            // Checked at each turn, since an earlier behaviour in the same walk may have disabled
            // or destroyed this one.
            if (b is null || !b.started || !b.activeEnabled || b.isDestroyed) continue;
            try
            {
                switch (step)
                {
                    case Step.Update: b.Update(); break;
                    case Step.LateUpdate: b.LateUpdate(); break;
                    default: b.FixedUpdate(); break;
                }
            }
            catch (Exception e)
            {
                rt.Report(e, b);
            }
        }
        list.Compact();
    }

    /// <summary>
    /// Unlike Visit, this does not require the behaviour to have started; the hooks filter skips
    /// those that do not want the call.
    /// </summary>
    internal void Broadcast(Action<Behaviour> call, Func<BehaviourHooks, bool> wants)
    {
        BehaviourList list = rt.Lifecycle.appListeners;
        for (int i = 0; i < list.Count; i++)
        {
            Behaviour b = list[i];
            if (b is null || !b.activeEnabled || b.isDestroyed || !wants(b.hooks)) continue;
            rt.Guard(() => call(b), b);
        }
        list.Compact();
    }
}
