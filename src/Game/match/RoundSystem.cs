namespace Podium.Game;

/// <summary>Counts the attempts and rounds of one stage and answers whether a round or the stage is over.</summary>
public class RoundSystem : Behaviour
{
    public enum RoundState
    {
        Round = 0,
        ShootOff = 1,
    }

    static readonly SceneInstance<RoundSystem> _instance = new();

    public RoundState State { get; set; }
    public int ShotCount { get; set; }
    public int RoundCount { get; set; }
    public int maxRound = 3;
    public int maxCount = 1;

    public static RoundSystem Instance => _instance.Value;

    protected override void Awake() => _instance.Register(this);

    protected override void OnDestroy()
    {
        _instance.Unregister(this);
        if (gameObject) Destroy(gameObject);
    }

    public void OnInit(int maxRound, int maxCount)
    {
        this.maxRound = maxRound;
        this.maxCount = maxCount;
    }

    public virtual void InitGame()
    {
        RoundCount = 0;
        State = RoundState.Round;
        ShotCount = 0;
    }

    /// <summary>Counts an attempt; the events call it before asking IsNextRound.</summary>
    public void NextCount() => ShotCount++;

    /// <summary>The round is over: its attempts are used up (a shoot-off round has one).</summary>
    public bool IsNextRound() => ShotCount > (State == RoundState.ShootOff ? 1 : maxCount);

    public virtual void NextRound()
    {
        ShotCount = 0;
        RoundCount++;
    }

    public bool IsMaxRound() => RoundCount >= maxRound;

    public bool IsLastRound() => RoundCount + 1 == maxRound;

    /// <summary>The regular rounds are used up: the following rounds are one-attempt shoot-off rounds.</summary>
    public void UpdateRoundState()
    {
        if (IsMaxRound() && State == RoundState.Round) State = RoundState.ShootOff;
    }
}
