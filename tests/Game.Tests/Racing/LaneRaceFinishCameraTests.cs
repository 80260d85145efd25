using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racing;

/// <summary>When a lane race's heat is over, the notice and the pages after it stand over the runners, not over an empty track.</summary>
public class LaneRaceFinishCameraTests
{
    static readonly Dictionary<string, Func<(ScriptedMatch, Func<Transform>)>> matches = new()
    {
        [Race100mScene.Name] = () =>
        {
            var m = new RaceMatch { tapsPerSecond = 8f };
            return (m, () => m.User.transform);
        },
        [Race4x100mScene.Name] = () =>
        {
            var m = new Race4x100mMatch { tapsPerSecond = 8f };
            return (m, () => m.User.transform);
        },
        [HurdleScene.Name] = () =>
        {
            var m = new HurdleMatch { tapsPerSecond = 8f };
            return (m, () => m.User.transform);
        },
    };

    public static TheoryData<string> Races => new(matches.Keys);

    [Theory]
    [MemberData(nameof(Races))]
    public void At_game_finished_the_user_s_runner_is_in_the_picture(string race)
    {
        (ScriptedMatch match, Func<Transform> user) = matches[race]();
        Assert.True(match.PlayUntil(() => Sporting.Instance.CurState == InGameState.Finish, 300f));
        match.Game.Step();
        Transform runner = user();
        Vector3 view = Camera.main.WorldToViewportPoint(runner.position + Vector3.up);
        Assert.True(view.z > 0f, "the runner is behind the camera");
        Assert.InRange(view.x, 0.05f, 0.95f);
        Assert.InRange(view.y, 0.05f, 0.95f);
    }
}
