namespace Podium.Game;

/// <summary>
/// What an attempt event asks of its athlete: it is bound to the controller, set up for each heat and round, told
/// when the camera has arrived, and ready from the moment the attempt may start until it is scored.
/// </summary>
public interface IAttemptAthlete
{
    bool IsReady { get; }
    /// <summary>What the camera looks at from the ready pose.</summary>
    Transform LookAtTrans { get; }
    void Bind(AttemptEvent controller);
    void InitGame(Tournament heat);
    void InitRound();
    /// <summary>The camera is at the ready pose: the athlete announces the round and then gives the user control.</summary>
    void SetHolding();
    /// <summary>A restart: input stopped, pose, camera and panel reset, pending work dropped.</summary>
    void NewGame();
}
