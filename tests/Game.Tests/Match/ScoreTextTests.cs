using System.Globalization;

namespace Podium.Game.Tests.Match;

/// <summary>The kept number texts: the same as the number's own formatting, and none made frame by frame on a running clock.</summary>
public class ScoreTextTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.005f)]
    [InlineData(12.345f)]
    [InlineData(29.999f)]
    [InlineData(247.5f)]
    [InlineData(599.99f)]
    [InlineData(600f)]
    [InlineData(1234.5f)]
    [InlineData(-1.25f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void The_kept_texts_read_as_the_number_formatted(float value)
    {
        Assert.Equal(Rounded(value, 100.0, "F2"), ScoreText.TwoDecimal(value));
        Assert.Equal(Rounded(value, 10.0, "F1"), ScoreText.OneDecimal(value));
    }

    [Fact]
    public void A_clock_past_half_a_minute_makes_no_text_as_it_runs_through_a_block_already_reached()
    {
        // A time no other test reaches: the first text of its block makes the block.
        ScoreText.TwoDecimal(510.00f);
        ScoreText.OneDecimal(500.0f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int hundredths = 51001; hundredths < 52000; hundredths++) ScoreText.TwoDecimal(hundredths / 100f);
        for (int tenths = 5001; tenths < 6000; tenths++) ScoreText.OneDecimal(tenths / 10f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // What the texts are kept for: the value to the shown step, halves away from zero.
    static string Rounded(float value, double scale, string format) =>
        float.IsFinite(value) && value >= 0f
            ? (Math.Round(value * scale, MidpointRounding.AwayFromZero) / scale).ToString(format, CultureInfo.InvariantCulture)
            : value.ToString(format, CultureInfo.InvariantCulture);
}
