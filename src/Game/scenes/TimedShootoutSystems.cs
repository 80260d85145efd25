namespace Podium.Game;

/// <summary>
/// The systems every timed ball event's scene holds, made on one object: the timed rounds, the scores, the level
/// and the equipment; and, once the event's controller is made, its wiring to the timer panel, the rounds and the camera.
/// </summary>
public sealed class TimedShootoutSystems
{
    public readonly TimingRoundSystem rounds;
    public readonly ScoringSystem scoring;
    public readonly LevelSystem level;

    public TimedShootoutSystems()
    {
        var systems = new GameObject("Systems");
        rounds = systems.AddComponent<TimingRoundSystem>();
        scoring = systems.AddComponent<ScoringSystem>();
        level = systems.AddComponent<LevelSystem>();
        systems.AddComponent<EquipSystem>();
    }

    /// <summary>The controller takes the panel, the rounds and the camera.</summary>
    public void Wire(TimedShootout controller, BasketMenu menu, CameraManager camera)
    {
        controller.menu = menu;
        controller.rounds = rounds;
        controller.cameraManager = camera;
    }
}
