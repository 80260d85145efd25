namespace Podium.Game.Tests.Support.Skill;

/// <summary>A press the player has decided on, to land at a time of the engine's unscaled clock.</summary>
public sealed class PlannedPress
{
    float at = float.NaN;

    public bool IsPlanned => !float.IsNaN(at);

    public void Plan(float time) => at = time;

    public void Cancel() => at = float.NaN;

    /// <summary>Whether the press lands now; it is taken as given.</summary>
    public bool Due()
    {
        if (!IsPlanned || SkillHand.Now < at) return false;
        at = float.NaN;
        return true;
    }
}
