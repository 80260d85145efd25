namespace Podium.Game;

/// <summary>The computer opponents' strength: a result range and a speed range interpolated by the sport level 1..10.</summary>
public class LevelSystem : Behaviour
{
    public const int levelRegion = 9;
    const int minLevel = 1, maxLevel = 10;
    static readonly SceneInstance<LevelSystem> _instance = new();

    public Vector2 minAIScore = new(1f, 1f);
    public Vector2 maxAIScore = new(5f, 8f);
    public Vector2 aiScore;
    public int splitNum = 10;
    public Vector2 maxLevelSpeed = new(1f, 4f);
    public float maxSpeed;
    public float baseSpeed = 1f;
    public float speed = 1f;

    public static LevelSystem Instance => _instance.Value;

    public float MaxSpeed => maxSpeed;

    protected override void Awake() => _instance.Register(this);

    protected override void OnDestroy()
    {
        _instance.Unregister(this);
        if (gameObject) Destroy(gameObject);
    }

    public virtual void OnInit(LevelData lvData)
    {
        if (lvData is null)
        {
            Debug.LogWarning("LevelSystem.OnInit: no level row; the scene's ranges stay");
            return;
        }
        minAIScore = new Vector2(lvData.min1, lvData.min2);
        maxAIScore = new Vector2(lvData.max1, lvData.max2);
        maxLevelSpeed = new Vector2(lvData.minSpeed, lvData.maxSpeed);
    }

    /// <summary>Level 1 gives the level-1 ends, level 10 the level-10 ends; a level outside 1..10 is clamped.</summary>
    public virtual void InitGame(int sportLevel)
    {
        if (sportLevel < minLevel || sportLevel > maxLevel)
        {
            Debug.LogWarning("LevelSystem.InitGame: sport level " + sportLevel + " is outside 1..10");
            sportLevel = Math.Clamp(sportLevel, minLevel, maxLevel);
        }
        float steps = sportLevel - 1;
        aiScore = new Vector2(
            minAIScore.x + (maxAIScore.x - minAIScore.x) / levelRegion * steps,
            minAIScore.y + (maxAIScore.y - minAIScore.y) / levelRegion * steps);
        maxSpeed = maxLevelSpeed.x + (maxLevelSpeed.y - maxLevelSpeed.x) / levelRegion * steps;
    }

    /// <summary>A new rally or attempt starts at the base speed.</summary>
    public virtual void NextCount() => speed = baseSpeed;

    /// <summary>One step toward the maximum speed; splitNum steps from the base speed reach it.</summary>
    public virtual void NextTurn() => speed = MathF.Min(maxSpeed, speed + (maxSpeed - baseSpeed) / splitNum);

    public Vector2 GetAiScore() => aiScore;

    public float GetSpeed() => speed;
}
