/*
 * Plays each tap event with a scripted player and looks at the colour of the pads on each frame of
 * the tapping. A table maps event names to match factories, and its keys are the theory's cases.
 * The test waits for the pads to start, then compares each pad with NextValidPress until a
 * mismatch, the end of the tapping or three seconds.
 */
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Cycling.Support;
using Podium.Game.Tests.Field.Support;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>In every tap event the pad that is due is lit and the others greyed, frame by frame, however fast the taps come.</summary>
public class TapPadLookTests
{
    const float taps = 9f;

    /// <summary>
    /// Holds factories rather than matches, so a match is built only inside its own test case.
    /// </summary>
    static readonly Dictionary<string, Func<ScriptedMatch>> matches = new()
    {
        ["100 m"] = () => new RaceMatch { tapsPerSecond = taps },
        ["400 m"] = () => new Race400mMatch { tapsPerSecond = taps },
        ["4 x 100 m"] = () => new Race4x100mMatch { tapsPerSecond = taps },
        ["hurdles"] = () => new HurdleMatch { tapsPerSecond = taps },
        ["pursuit"] = () => Velodrome.Pursuit(taps),
        ["sprint"] = () => Velodrome.Sprint(taps),
        ["time trial"] = () => Velodrome.TimeTrial(taps),
        ["freestyle"] = () => new SwimMatch(Sport.FreeStyle, FreeStyleScene.Name) { tapsPerSecond = taps },
        ["pool relay"] = () => new SwimMatch(Sport.FreeStyle4x100m, FreeStyle4x100mScene.Name) { tapsPerSecond = taps },
        ["long jump"] = () => new JumpMatch(Sport.LongJump, LongJumpScene.Name) { tapsPerSecond = taps, releaseAt = 0f },
    };

    public static TheoryData<string> Events => new(matches.Keys);

    // The press darkens a pad a little for a moment: lit stays well above the grey, greyed never above it.
    static bool Lit(Color c) => c.r > 0.75f && c.g > 0.75f && c.b > 0.75f;
    /// <summary>
    /// Red and blue are compared with the disabled colour, with 0.01 to spare for rounding.
    /// </summary>
    static bool Greyed(Color c) => c.r <= TapPanelTemplate.DisabledPad.r + 0.01f && c.b <= TapPanelTemplate.DisabledPad.b + 0.01f;

    [Theory]
    [MemberData(nameof(Events))]
    public void Only_the_due_pad_is_lit_while_the_player_taps(string sport)
    {
        ScriptedMatch match = matches[sport]();
        Assert.True(match.PlayUntil(() => CrazyClick.Instance.IsPlaying && CrazyClick.Instance.IsStarted, 120f));
        int frames = 0;
        string wrong = null;
        // The result is ignored because running out of time is a good end here; failures are
        // carried out in wrong.
        match.PlayUntil(() =>
        {
            CrazyClick pads = CrazyClick.Instance;
            if (!pads.IsPlaying) return true;
            frames++;
            for (int i = 0; i < pads.length; i++)
            {
                Color shown = pads.button[i].GetComponent<UIWidget>().color;
                bool due = i == pads.NextValidPress;
                // Keeps the first mismatch, so the message names the frame where it began.
                if (due ? !Lit(shown) : !Greyed(shown)) wrong ??= "frame " + frames + ": pad " + i + " shows " + shown + " with pad " + pads.NextValidPress + " due";
            }
            return wrong != null;
        }, 3f);
        Assert.True(wrong is null, wrong);
        // Without a minimum number of frames, tapping that stopped at once would pass with hardly
        // anything checked.
        Assert.True(frames > 60, "the taps ended after " + frames + " frames");
    }
}
