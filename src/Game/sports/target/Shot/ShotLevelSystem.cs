namespace Podium.Game;

/// <summary>The pistol level: only the computer's set score range of the level row counts.</summary>
public sealed class ShotLevelSystem : LevelSystem
{
    public static new ShotLevelSystem Instance => LevelSystem.Instance as ShotLevelSystem;
}
