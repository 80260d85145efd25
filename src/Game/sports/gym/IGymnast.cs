namespace Podium.Game;

/// <summary>What a swinging event's controller asks of its gymnast beside the attempt: the routine's score display and the power bar's stop.</summary>
public interface IGymnast : IAttemptAthlete
{
    /// <summary>Shows the two routine scores (the user's, the rival's).</summary>
    Action<float, float> OnPlayScore { set; }
    /// <summary>The power bar stopped: one swing scored.</summary>
    void OnClick();
}
