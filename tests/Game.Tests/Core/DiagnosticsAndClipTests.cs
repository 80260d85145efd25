/*
 * Checks the on-screen frame counter and the helpers that add events to animation clips and turn
 * frame numbers into seconds.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class DiagnosticsAndClipTests
{
    [Fact]
    public void Frame_counter_refreshes_about_once_a_second_while_the_game_is_paused()
    {
        var game = new GameTestHost();
        UIRoot root = UIRoot.Create();
        UILabel label = UITools.AddWidget<UILabel>(root.gameObject, "FPS");
        label.gameObject.AddComponent<FrameRate>();
        // Game time almost stops here, so the label refreshes only if the counter measures real
        // time.
        Time.timeScale = 1e-6f;
        game.Run(1.1f);
        Assert.StartsWith("FPS:", label.text);
        Assert.InRange(label.gameObject.GetComponent<FrameRate>().Fps, 58f, 62f);
    }

    [Fact]
    public void Clip_events_attach_by_clip_name_and_frames_convert_at_the_clip_rate()
    {
        var game = new GameTestHost();
        var body = new GameObject("body");
        Animation anim = body.AddComponent<Animation>();
        var clip = new AnimationClip("paobu", 1f) { frameRate = 30f };
        anim.AddClip(clip, "paobu");
        Utils.AddEvent(anim, "paobu", "Step", 0.5f);
        Utils.AddEvent(anim, "paobu", "Step", 0.5f);
        // Adding the same event twice must leave one, or it would fire twice.
        Assert.Single(clip.events);
        Assert.Equal(0.5f, Utils.ConvertFrameToTime(anim, "paobu", 15), 4);
        // Frame 90 at 30 frames a second would be 3 seconds, so the result is held to the clip's
        // length of 1.
        Assert.Equal(1f, Utils.ConvertFrameToTime(anim, "paobu", 90), 4);
        Utils.AddEvent(anim, "missing", "Step", 0f);
        Assert.True(game.Log.Contains("No clip 'missing'"));
    }
}
