namespace Podium.Engine;

/// <summary>Advances the playing clips of every enabled Animation on an active object once per frame, firing clip events.</summary>
public sealed class AnimationSystem
{
    readonly BehaviourList animations = new();

    internal AnimationSystem() { }

    internal void Add(Animation a) => animations.Add(a);
    internal void Remove(Animation a) => animations.Remove(a);

    internal void Update()
    {
        EngineRuntime rt = EngineRuntime.Current;
        float dt = rt.Time.deltaTime;
        for (int i = 0; i < animations.Count; i++)
        {
            if (animations[i] is not Animation a || !a.activeEnabled || a.isDestroyed) continue;
            try
            {
                a.Advance(dt);
            }
            catch (Exception e)
            {
                rt.Report(e, a);
            }
        }
        animations.Compact();
    }
}
