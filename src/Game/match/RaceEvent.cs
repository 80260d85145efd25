namespace Podium.Game;

/// <summary>
/// The match flow the lane, pool and velodrome races share: the match and the stage set up, each race played in
/// turn, and the camera's glide to the start, where the director takes over. The lowest time wins.
/// </summary>
public abstract class RaceEvent<TDirector> : Sporting where TDirector : RaceDirector<TDirector>, new()
{
    protected const bool descenting = true;

    /// <summary>Where the camera waits at the start.</summary>
    public Transform readyCameraTrans;
    /// <summary>The race director and the camera, wired by the scene builder.</summary>
    public TDirector director;
    public CameraManager cameraManager;

    /// <summary>The achievement counter the user's final time feeds; negative for none.</summary>
    protected virtual int TimeAchievement => -1;

    /// <summary>The top bar shows the race's live times.</summary>
    protected abstract void ShowScoresOn(UIPanelTop bar);
    /// <summary>The event's panels at the start of a race, before the director sets it up.</summary>
    protected abstract void InitRoundPanels();
    /// <summary>The panel's race clock back to zero before the camera moves to the start.</summary>
    protected abstract void ResetTime();

    public override void NewGame(bool state)
    {
        director.NewGame();
        base.NewGame(state);
    }

    public override void OnInit()
    {
        base.OnInit();
        SetUpMatch();
    }

    public override void OnIntro()
    {
        base.OnIntro();
        SetUpStage();
    }

    public override void OnReady()
    {
        base.OnReady();
        UIPanelTop bar = ShowScoreBar();
        if (bar) ShowScoresOn(bar);
        InitRoundPanels();
        director.InitRound();
        OnPlay();
    }

    public override void OnPlay()
    {
        base.OnPlay();
        UpdateRound();
    }

    public override void NextCount()
    {
        if (director.IsReady) return;
        ResetTime();
        cameraManager.MoveTo(readyCameraTrans.position, director.LookAtTrans, director.SetHolding);
    }
}
