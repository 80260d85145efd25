namespace Podium.Engine;

/// <summary>Advances the playing clips of every animated body once per frame and fires clip events.</summary>
public sealed class AnimationSystem
{
    internal AnimationSystem() { }

    internal void Update() { }
}
