namespace Podium.Game;

/// <summary>The level system of a race scene, with a computer speed range grown by the sport level and each round.</summary>
public sealed class RaceLevelSystem : LevelSystem
{
    public Vector2 speedBase = new(4.6f, 5.2f);
    public Vector2 speedAdd = new(0.2f, 0.6f);
    public Vector2 curSpeed;

    public override void InitGame(int sportLevel)
    {
        base.InitGame(sportLevel);
        curSpeed = speedBase + speedAdd * sportLevel;
    }

    public float GetRandomSpeed() => Utils.Get2Decimal(GameRandom.Range(curSpeed.x, curSpeed.y));

    public void NextRound() => curSpeed += speedAdd;
}
