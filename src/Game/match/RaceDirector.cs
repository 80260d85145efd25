namespace Podium.Game;

/// <summary>
/// What a race controller asks of its director, in the lane, pool and velodrome races alike: the heat's and the
/// race's set-up, the look-at of the camera's glide to the start and the countdown once it is there, the
/// tutorial's body and a new match. It also holds the level's range of the computer athletes' times.
/// </summary>
public abstract class RaceDirector<T> : Singleton<T> where T : RaceDirector<T>, new()
{
    public bool IsReady { get; protected set; }
    public float raceDistance = 100f;
    /// <summary>What the camera looks at from the start and follows in the race.</summary>
    public Transform LookAtTrans;

    // Collaborators, wired by the scene builder.
    public Sporting sporting;
    public UICountdown countdown;
    public CameraManager cameraManager;
    public LevelSystem levels;

    public void OnInit(Sporting controller) => sporting = controller;

    public abstract void InitGame(Tournament heat);

    public abstract void InitRound();

    /// <summary>The camera has reached the start.</summary>
    public abstract void SetHolding();

    /// <summary>A new match in the scene: nothing of the race under way may run on.</summary>
    public abstract void NewGame();

    /// <summary>The tutorial page shows the user's body on the spot.</summary>
    public abstract void OnTutorial();

    // A glide abandoned by a restart, or a second call, must not set a race up in the new match.
    protected bool MayHold => sporting && sporting.IsPlaying && !IsReady;

    /// <summary>The race is on its marks: pausable, and no restart pending.</summary>
    protected void Hold()
    {
        IsReady = true;
        GameManager.SetPausable(true);
        sporting.IsRestart = false;
    }

    /// <summary>The countdown is over: the gun.</summary>
    protected void OnStartSignal()
    {
        AudioManager.Instance.PlaySound(AudioManager.Shot);
        if (sporting) sporting.Notify("Go!");
        StartRace();
    }

    /// <summary>The race's own start at the gun.</summary>
    protected abstract void StartRace();

    /// <summary>The camera's glide and follow end, and it goes back to its place.</summary>
    protected void ReleaseCamera()
    {
        cameraManager.CancelMoveTo();
        cameraManager.Follow(false, 0f, 1f, 1f);
        cameraManager.LookAt(false);
        cameraManager.ResetPos();
    }

    /// <summary>
    /// The level's computer times over the race distance (x the faster); a level without a usable range goes at
    /// the given speeds, and says so in the fallback's own words.
    /// </summary>
    protected Vector2 LevelTimes(float slowSpeed, float fastSpeed, string fallback)
    {
        Vector2 times = levels ? levels.GetAiScore() : Vector2.zero;
        if (times.x > 0f && times.y >= times.x) return times;
        Debug.LogWarning(GetType().Name + ": the computer times " + times.x + " to " + times.y + " are no range; " + fallback);
        return new Vector2(raceDistance / fastSpeed, raceDistance / slowSpeed);
    }
}
