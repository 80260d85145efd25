/*
 * Checks which kind of sound a clip's name and music flag select, and what the samples generated
 * for a kind must look like. Kinds feeds the enum's values to the sample test, so a kind added
 * later is covered without a new row. The tests share no state and call SoundSynth's static
 * methods directly.
 */
using Podium.Desktop.Audio;

namespace Podium.Desktop.Tests;

public class SoundSynthTests
{
    /// <summary>
    /// The music flag outranks the name: "whistle" is a Whistle as an effect but a Melody as music.
    /// An unmatched, empty or null name must fall back to Blip instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("button_click", false, SoundKind.Click)]
    [InlineData("ClickSoft", false, SoundKind.Click)]
    [InlineData("upgrade_done", false, SoundKind.Chime)]
    [InlineData("whistle", false, SoundKind.Whistle)]
    [InlineData("StartPistol", false, SoundKind.Gun)]
    [InlineData("gunshot", false, SoundKind.Gun)]
    [InlineData("water_in", false, SoundKind.Splash)]
    [InlineData("diving_board", false, SoundKind.Splash)]
    [InlineData("swim_stroke", false, SoundKind.Splash)]
    [InlineData("crowd_cheer", false, SoundKind.Crowd)]
    [InlineData("coin_drop", false, SoundKind.Coins)]
    [InlineData("reward", false, SoundKind.Coins)]
    [InlineData("menu", true, SoundKind.Melody)]
    [InlineData("whistle", true, SoundKind.Melody)]
    [InlineData("footstep", false, SoundKind.Blip)]
    [InlineData("", false, SoundKind.Blip)]
    [InlineData(null, false, SoundKind.Blip)]
    public void Every_clip_name_gets_a_sound(string name, bool music, SoundKind expected)
    {
        Assert.Equal(expected, SoundSynth.Choose(name, music));
    }

    public static IEnumerable<object[]> Kinds()
    {
        foreach (SoundKind k in Enum.GetValues<SoundKind>()) yield return new object[] { k };
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_sound_lasts_its_length_is_audible_and_starts_and_ends_silent(SoundKind kind)
    {
        short[] pcm = SoundSynth.Generate(kind);

        Assert.Equal((int)MathF.Round(SoundSynth.Duration(kind) * SoundSynth.SampleRate), pcm.Length);
        Assert.Equal(SoundSynth.SampleCount(kind), pcm.Length);
        int peak = 0;
        // Widened to int because Math.Abs on a short of -32768 throws; as an int it gives 32768,
        // which the range below rejects.
        foreach (short s in pcm) peak = Math.Max(peak, Math.Abs((int)s));
        Assert.InRange(peak, 3000, short.MaxValue);
        // A wave that starts or stops far from zero is heard as a click.
        Assert.InRange(Math.Abs((int)pcm[0]), 0, 200);
        Assert.InRange(Math.Abs((int)pcm[^1]), 0, 200);
        // A second run must give the same samples, so any noise in a sound has to be repeatable.
        Assert.Equal(pcm, SoundSynth.Generate(kind));
    }

    [Fact]
    public void Effects_are_short_and_the_loops_are_long_enough_to_loop()
    {
        foreach (SoundKind k in new[] { SoundKind.Blip, SoundKind.Click, SoundKind.Chime, SoundKind.Gun, SoundKind.Coins })
            Assert.InRange(SoundSynth.Duration(k), 0.03f, 0.6f);
        Assert.InRange(SoundSynth.Duration(SoundKind.Melody), 3f, 12f);
        Assert.InRange(SoundSynth.Duration(SoundKind.Crowd), 1.5f, 5f);
    }
}
