namespace Podium.Game;

/// <summary>An event's own clip table that puts its clips on a body and makes the body's poser read them.</summary>
public interface IBodyClips : IClipMotions
{
    void AddTo(Animation animation, AthletePoser poser);
}
