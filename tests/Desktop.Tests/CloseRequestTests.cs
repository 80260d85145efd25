using System.Threading;

namespace Podium.Desktop.Tests;

/// <summary>
/// The close request a window manager's close button sends, through the X server, ends the game as the quit window's
/// YES does, whatever shows: the progress saved, the reports printed, exit code 0.
/// </summary>
public class CloseRequestTests
{
    public static IEnumerable<object[]> Moments()
    {
        // The coach's welcome stands over Home on a first start.
        yield return new object[] { "MainMenu", false, new string[0] };
        // The intro's bracket page stands over the match.
        yield return new object[] { "Race100m", false, new string[0] };
        // Past the bracket, the lineup and the lesson, the race runs once its countdown is over; Escape then pauses it.
        yield return new object[] { "Race100m", false, new[] { "Return", "Return", "Return", "wait", "Escape" } };
        yield return new object[] { "Race100m", true, new[] { "Return", "Return", "Return", "wait" } };
    }

    [SkippableTheory]
    [MemberData(nameof(Moments))]
    public void The_close_request_saves_the_progress_prints_the_reports_and_ends_the_game(string scene, bool uncapped, string[] steps)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        var args = new List<string> { "--scene", scene, "--report-frames" };
        if (uncapped) args.Add("--uncapped");
        DesktopProgram.Result result = OwnScreen.Play(args.ToArray(), x =>
        {
            foreach (string step in steps)
            {
                if (step == "wait") Thread.Sleep(3000);
                else x.Press(step, TimeSpan.FromMilliseconds(40));
                Thread.Sleep(1200);
            }
            x.AskGameToClose();
        }, inputEndsIt: true);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");
        Assert.Contains("input: ", result.Output);
        Assert.Contains("frames: " + scene, result.Output);
        Assert.NotNull(result.SavedProgress);
        Assert.True(PrefsFormat.TryDecode(result.SavedProgress, out var entries, out string problem), problem);
        Assert.NotEmpty(entries);
    }

    // Each stage of a frame is followed by its own poll of the window's events, and the request must be kept from
    // whichever sees it: the window sends it to itself, through the X server, at the stage named.
    [SkippableTheory]
    [InlineData("MainMenu", "logic", false)]
    [InlineData("MainMenu", "drawing", false)]
    [InlineData("MainMenu", "waiting", false)]
    [InlineData("Race100m", "logic", true)]
    [InlineData("Race100m", "drawing", true)]
    public void A_close_request_seen_at_any_stage_of_a_frame_ends_the_game_saved(string scene, string stage, bool uncapped)
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        var args = new List<string> { "--scene", scene, "--close-at", stage, "--verbose" };
        if (uncapped) args.Add("--uncapped");
        DesktopProgram.Result result = OwnScreen.Play(args.ToArray(), _ => { }, inputEndsIt: true);

        Assert.Contains("close: the window was sent its close request while " + stage, result.Errors + result.Output);
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}: {result.Errors}");
        Assert.Contains("input: ", result.Output);
        Assert.True(PrefsFormat.TryDecode(result.SavedProgress, out var entries, out string problem), problem);
        Assert.NotEmpty(entries);
    }

    // Minimised, the window is paused and shows nothing, but a quit signal (a session that logs out) must still be heard.
    [SkippableFact]
    public void A_minimised_game_ends_on_a_quit_signal_with_its_progress_saved()
    {
        Skip.IfNot(OwnScreen.Available, "no Xvfb or no X test extension");

        DesktopProgram.Result result = OwnScreen.Play(new[] { "--scene", "Race100m" }, x =>
        {
            x.MinimiseGame();
            Thread.Sleep(1000);
        });

        Assert.True(PrefsFormat.TryDecode(result.SavedProgress, out var entries, out string problem), problem);
        Assert.NotEmpty(entries);
    }
}
