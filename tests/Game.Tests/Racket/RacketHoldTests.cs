/*
 * Measures hand and racket positions on the athletes' rigs while scripted matches run. The first
 * test tracks the widest gap between hand and handle over 20 seconds of play in each racket game.
 * The second takes the tennis user's stance as a baseline, triggers one stroke by tap or by Space,
 * and compares the peak movement and the final pose with it.
 */
using Podium.Game.Tests.Racket.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Racket;

/// <summary>The racket players hold their rackets in the hand, and the user's press swings the tennis player's arm and racket.</summary>
public class RacketHoldTests
{
    /// <summary>
    /// Each entry starts its match only when called, and returns a second function for the athletes
    /// because their director exists only once the scene has made it. Tennis checks its whole
    /// player array, the other two games just the rival.
    /// </summary>
    static readonly Dictionary<string, Func<(ScriptedMatch, Func<RacketPlayerMovement[]>)>> matches = new()
    {
        ["tennis"] = () => (new TennisMatch(), () => TennisPlayer.Instance.player),
        ["badminton"] = () => (new BadmintonMatch(), () => new RacketPlayerMovement[] { BadmintonPlayer.Instance.rival }),
        ["table tennis"] = () => (new TableMatch(), () => new RacketPlayerMovement[] { TablePlayer.Instance.rival }),
    };

    public static TheoryData<string> Games => new(matches.Keys);

    /// <summary>
    /// Find by a plain name looks only at direct children, so the hand must sit right under the
    /// right elbow.
    /// </summary>
    static Transform HandOf(RacketPlayerMovement athlete) => athlete.GetComponent<AthleteRig>().elbow[AthletePose.Right].Find("Hand");

    /// <summary>The end of the racket's handle: the grip, or the paddle's handle.</summary>
    static Transform GripOf(RacketPlayerMovement athlete)
    {
        foreach (Transform t in athlete.GetComponentsInChildren<Transform>())
            if (t.name is "Grip" or "Handle") return t;
        // With no handle found, the caller's read of position throws and the test fails.
        return null;
    }

    [Theory]
    [MemberData(nameof(Games))]
    public void The_racket_stays_in_the_hand_through_the_stance_the_serves_and_the_strokes(string game)
    {
        (ScriptedMatch match, Func<RacketPlayerMovement[]> athletes) = matches[game]();
        Assert.True(match.PlayUntil(() => Sporting.Instance && Sporting.Instance.CurState == InGameState.Play, 60f));
        float worst = 0f;
        // The condition is there to sample the gap and never holds, so the match plays the full 20
        // seconds and the result is ignored.
        match.PlayUntil(() =>
        {
            foreach (RacketPlayerMovement athlete in athletes())
                worst = MathF.Max(worst, Vector3.Distance(HandOf(athlete).position, GripOf(athlete).position));
            return false;
        }, 20f);
        Assert.InRange(worst, 0f, 0.15f);
    }

    /// <summary>Where the racket's head and the hand that holds it are, against the athlete's own place.</summary>
    static (Vector3 head, Vector3 hand) Racket(RacketPlayerMovement athlete) =>
        (athlete.transform.InverseTransformPoint(athlete.GetComponentsInChildren<Transform>().First(t => t.name == "Frame").position),
            athlete.transform.InverseTransformPoint(HandOf(athlete).position));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_or_space_swings_the_user_s_racket_round_and_back(bool bySpace)
    {
        // The scripted user leaves the balls alone, so the only stroke is the one triggered below.
        var match = new TennisMatch { returns = false };
        Assert.True(match.PlayUntil(() => match.InPoint, 60f));
        match.Play(0.5f);
        RacketPlayerMovement user = match.Director.player[0];
        (Vector3 rest, Vector3 hand) = Racket(user);
        // Records how far the racket sways by itself; staying under 0.1 shows that the 0.6 asked
        // of the stroke cannot come from the stance.
        float still = 0f;
        for (int f = 0; f < 20; f++)
        {
            // Steps the game directly, without the scripted player's Frame, so no page presses or
            // swipes mix in.
            match.Game.Step();
            still = MathF.Max(still, Vector3.Distance(rest, Racket(user).head));
        }
        if (bySpace) match.Game.Host.Key(KeyCode.Space);
        else match.Game.Host.Tap(Engine.Screen.width * 0.5f, Engine.Screen.height * 0.45f);
        // Peaks are kept over the whole stroke because the racket ends where it began, and a final
        // distance alone would show nothing.
        float swept = 0f, swung = 0f;
        for (float t = 0f; t < RacketPlayerMovement.strokeLength; t += match.Game.Host.FrameDelta)
        {
            match.Game.Step();
            swept = MathF.Max(swept, Vector3.Distance(rest, Racket(user).head));
            swung = MathF.Max(swung, Vector3.Distance(hand, Racket(user).hand));
        }
        // Gives the arm time to settle before its return to the stance is checked.
        match.Game.Run(0.3f);
        Assert.True(still < 0.1f, "the racket moves " + still + " m in the stance");
        Assert.True(swung > 0.3f && swept > 0.6f, "the stroke swings the hand " + swung + " m and the racket " + swept + " m");
        Assert.True(Vector3.Distance(rest, Racket(user).head) < 0.15f, "the racket is not back in the stance");
    }
}
