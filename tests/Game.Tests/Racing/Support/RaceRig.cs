using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing.Support;

/// <summary>
/// A race director with runner bodies in chosen lanes at chosen places and a heat of four seated players, without
/// the rest of the scene: enough for the runners' finish test and the director's timing.
/// </summary>
public sealed class RaceRig
{
    public readonly GameTestHost Game = new();
    public readonly Race100mPlayer Director;
    public readonly Tournament Heat = new();
    public readonly List<int> finished = new();
    public int gameEnds;

    public RaceRig(params (int lane, float beforeLine)[] runners)
    {
        StadiumBuilder.PlaceFinishTrigger();
        Director = new GameObject("Race100mPlayer").AddComponent<Race100mPlayer>();
        foreach ((int lane, float beforeLine) in runners)
        {
            AthleteRig rig = AthleteBody.Create("Runner" + lane, 0, CountryFlags.Neutral, Color.white, 0);
            rig.transform.SetPositionAndRotation(StadiumBuilder.GetFinishPosition(lane) + new Vector3(0f, 0f, beforeLine),
                StadiumBuilder.GetStartRotation(lane, 100f));
            Director.player[lane] = rig.gameObject.AddComponent<Race100mPlayerMovement>();
            Director.playerRenderer[lane] = rig;
        }
        for (int i = 0; i < 4; i++) Heat.AddPlayer(new Player { index = i + 1, sequence = i, isMaster = i == 0 });
        Game.Step();
        foreach ((int lane, float _) in runners)
        {
            RacePlayerMovement runner = Lane(lane);
            Action<int> director = runner.onFinished;
            runner.onFinished = i => { finished.Add(i); director(i); };
            Action end = runner.onGameEnd;
            runner.onGameEnd = () => { gameEnds++; end(); };
        }
        Director.InitGame(Heat);
        Director.InitRound();
    }

    public RacePlayerMovement Lane(int lane) => Director.player[lane];

    /// <summary>The runner of the lane, as if it had run the given metres already, running at the speed.</summary>
    public RacePlayerMovement Go(int lane, float covered, float speed)
    {
        RacePlayerMovement runner = Lane(lane);
        runner.SetDistance(covered);
        runner.SetSpeed(speed);
        runner.SetRunning(true);
        runner.PlayRunAnim();
        return runner;
    }
}
