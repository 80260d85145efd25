using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

/// <summary>
/// When the user has crossed the line of a lane race, the camera stays on the finish: "Game Finished" and the pages
/// after it stand over the user's runner beyond the line, not over the start or an empty track, and the runners
/// stand where the race left them.
/// </summary>
public class LaneRaceFinishCameraTests
{
    static (ScriptedMatch, Func<RacePlayerMovement>) Runner<TController, TDirector>(LaneRaceMatch<TController, TDirector> match)
        where TController : LaneRace<TDirector> where TDirector : LaneRacePlayer<TDirector>, new() => (match, () => match.User);

    static readonly Dictionary<string, Func<(ScriptedMatch, Func<RacePlayerMovement>)>> matches = new()
    {
        [Race100mScene.Name] = () => Runner(new RaceMatch { tapsPerSecond = 8f }),
        [Race400mScene.Name] = () => Runner(new Race400mMatch { tapsPerSecond = 8f }),
        [Race1500mScene.Name] = () => Runner(new Race1500mMatch { paceShare = 1f }),
        [Race4x100mScene.Name] = () => Runner(new Race4x100mMatch { tapsPerSecond = 8f }),
        [HurdleScene.Name] = () => Runner(new HurdleMatch { tapsPerSecond = 8f }),
    };

    public static TheoryData<string> Races => new(matches.Keys);

    static Vector3 InView(Vector3 point)
    {
        Vector3 view = Camera.main.WorldToViewportPoint(point);
        Assert.True(view.z > 0f, point + " is behind the camera");
        Assert.InRange(view.x, 0.05f, 0.95f);
        Assert.InRange(view.y, 0.05f, 0.95f);
        return view;
    }

    [Theory]
    [MemberData(nameof(Races))]
    public void At_game_finished_the_camera_shows_the_user_s_runner_beyond_the_line(string race)
    {
        (ScriptedMatch match, Func<RacePlayerMovement> user) = matches[race]();
        Assert.True(match.PlayUntil(() => user().IsEnded, 600f));
        Vector3 camera = Camera.main.transform.position;
        Assert.True(match.PlayUntil(() => Sporting.Instance.CurState == InGameState.Finish, 60f));
        match.Game.Step();

        Assert.True(BaseMenu.Instance.IsShown(InGameWinID.Notify));
        Assert.Equal(camera, Camera.main.transform.position);
        RacePlayerMovement runner = user();
        Assert.True(runner.transform.position.z < TrackLayout.FinishZ, "the runner is back on its mark");
        InView(runner.transform.position + Vector3.up);
        InView(StadiumBuilder.GetFinishPosition(runner.Track));

        // Nobody runs on under the notice: not even a relay runner called for a leg its team never ran.
        RacePlayerMovement[] bodies = EngineObject.FindObjectsOfType<RacePlayerMovement>();
        Vector3[] standing = bodies.Select(b => b.transform.position).ToArray();
        match.Game.Run(0.5f);
        Assert.Equal(standing, bodies.Select(b => b.transform.position).ToArray());
    }

    [Fact]
    public void A_relay_runner_called_for_a_leg_its_team_never_ran_stops_once_the_result_has_shown()
    {
        var match = new Race4x100mMatch { tapsPerSecond = 8f };
        Assert.True(match.PlayUntil(() => match.User.IsEnded, 600f));
        Race4x100mPlayer relay = match.Director;
        // A computer team filled in as the user's anchor finished, its next runner already called to its leg.
        Race4x100mPlayerMovement called = relay.playerInstance.First(b => b.Index != 0 && !relay.player.Contains(b));
        called.PlayStartAnim();
        called.SetTargetSpeed(3f);
        called.SetRunning(true);
        Assert.True(match.PlayUntil(() => Sporting.Instance.CurState == InGameState.Finish, 60f));
        Vector3 at = called.transform.position;
        match.Game.Run(0.5f);
        Assert.Equal(at, called.transform.position);
    }
}
