namespace Podium.Game.Tests.Support;

/// <summary>The frame loop of a scripted player: its own frame, one after another, until a condition holds.</summary>
public static class ScriptedPlay
{
    /// <summary>Plays frames until the condition holds; false when it did not within the seconds.</summary>
    public static bool Until(GameTestHost game, Func<bool> condition, float maxSeconds, Action frame)
    {
        int frames = (int)MathF.Ceiling(maxSeconds / game.Host.FrameDelta);
        for (int i = 0; i < frames; i++)
        {
            if (condition()) return true;
            frame();
        }
        return condition();
    }
}
