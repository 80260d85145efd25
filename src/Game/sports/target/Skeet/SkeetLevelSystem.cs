namespace Podium.Game;

/// <summary>Saucers per round, one more each round, and their speed: from the level's start a quarter of the way to the cap each round.</summary>
public sealed class SkeetLevelSystem : LevelSystem
{
    public int saucerBase = 3, saucerAdd = 1, saucerNum = 3;
    public Vector2 minLevelSpeed = new(1f, 4f);
    public float minSpeed;

    public override void OnInit(LevelData lvData)
    {
        base.OnInit(lvData);
        if (lvData is not null) minLevelSpeed = new Vector2(lvData.speedInit, lvData.speedAdd);
    }

    public override void InitGame(int sportLevel)
    {
        base.InitGame(sportLevel);
        int level = Math.Clamp(sportLevel, 1, 10);
        saucerNum = saucerBase;
        minSpeed = minLevelSpeed.x + (minLevelSpeed.y - minLevelSpeed.x) / levelRegion * (level - 1);
        speed = minSpeed;
        splitNum = 4;
    }

    public void NextRound()
    {
        saucerNum += saucerAdd;
        speed = MathF.Min(maxSpeed, speed + (maxSpeed - minSpeed) / splitNum);
    }
}
