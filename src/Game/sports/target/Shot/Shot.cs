namespace Podium.Game;

/// <summary>
/// The pistol events: the precision pistol (three one-shot turns a set at the middle target) and rapid fire (one
/// five-shot turn a set along the five targets), each against one computer shooter whose set score is drawn ahead.
/// </summary>
public sealed class Shot : SetPointEvent
{
    const int precisionShots = 3, rapidShots = 5;
    const int rapidSets = 3;
    const float cameraSpeed = 1f;

    /// <summary>Rapid fire; the scene's flag, then what the chosen sport says.</summary>
    public bool IsSnapShot;
    /// <summary>The next turn is the first of the match: the camera glides to the shooting spot first.</summary>
    public bool IsNewGame;
    public ShotPlayer director;
    public ShotMenu menu;
    Action setHolding;

    public static new Shot Instance => Sporting.Instance as Shot;

    protected override IAttemptAthlete Athlete => director;

    protected override int RecordAchievement => IsSnapShot ? -1 : (int)AchievementId.AirPistolScore;

    /// <summary>A scene started from the menus follows the chosen sport; one started alone follows its own flag.</summary>
    public override void InitSport()
    {
        if (GlobalData.GetSport() == Sport.None)
        {
            GlobalData.BackupSport = IsSnapShot ? Sport.SnapShot : Sport.Shot;
            GlobalData.GetLvData();
        }
        IsSnapShot = GlobalData.GetSport() == Sport.SnapShot;
    }

    protected override void SetUpEvent(LevelData row)
    {
        base.SetUpEvent(row);
        director.OnInit(this);
        director.isSnapShot = IsSnapShot;
        director.ai.SetMaxCount(IsSnapShot ? rapidShots : precisionShots);
        if (IsSnapShot) mainRoundSystem.OnInit(rapidSets, 1);
        director.onTiming = menu.OnTiming;
        director.onCrossHairShow = menu.OnCrossHairShow;
        setHolding = director.SetHolding;
    }

    protected override void SetUpEventStage()
    {
        IsNewGame = true;
        base.SetUpEventStage();
        menu.InitGame();
    }

    protected override void PrepareRound()
    {
        Vector2 range = mainLevelSystem.GetAiScore();
        director.ai.Init(range.x, range.y);
        menu.InitRound();
    }

    public override void NextCount()
    {
        if (director.IsReady) return;
        if (!IsNewGame)
        {
            director.SetHolding();
            return;
        }
        IsNewGame = false;
        cameraManager.MoveTo(readyCameraTrans.position, cameraSpeed, director.LookAtTrans, setHolding);
    }
}
