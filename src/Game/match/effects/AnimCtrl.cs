/*
 * Each call looks the clip up again by its current name and sets its speed; without a player or a
 * matching clip it only logs a warning.
 */
namespace Podium.Game;

/// <summary>Pauses and resumes one named clip of a clip player.</summary>
public sealed class AnimCtrl
{
    readonly Animation anim;
    string clipName;

    public AnimCtrl(Animation anim, string clipName)
    {
        this.anim = anim;
        this.clipName = clipName;
    }

    public void SetClip(string clipName) => this.clipName = clipName;

    public void Pause() => SetSpeed(0f);

    /// <summary>
    /// Sets speed 1 whatever it was before Pause.
    /// </summary>
    public void Resume() => SetSpeed(1f);

    void SetSpeed(float speed)
    {
        AnimationState state = anim ? anim[clipName] : null;
        if (state is null)
        {
            Debug.LogWarning("AnimCtrl: no clip " + clipName);
            return;
        }
        state.speed = speed;
    }
}
