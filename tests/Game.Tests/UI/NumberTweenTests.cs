/*
 * Runs the counters, labels, bars and flash that animate a number, and compares what they show
 * with exact end values. Make puts a component on a new object, the test starts it with Play, and
 * Watch or game.Run advances the frames. Whole-number counters change their value only at
 * intervals, so the tests look at the sequence of values as well as the end. Init and SetValue
 * show a number at once, whereas Play needs frames to pass. The last test ties a label to the
 * stored coin balance and to purchases.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.UI;

public class NumberTweenTests
{
    /// <summary>Runs frames for the seconds and returns each value the sampler showed, in order, without repeats.</summary>
    static List<T> Watch<T>(GameTestHost game, float seconds, Func<T> sample)
    {
        var shown = new List<T>();
        // Rounds up so that the whole time is covered: 1 second at a frame of 0.3 gives 4 frames,
        // not 3.
        for (int i = 0, n = (int)MathF.Ceiling(seconds / game.Host.FrameDelta); i < n; i++)
        {
            game.Step();
            T v = sample();
            // Compares only with the latest entry, so a value that comes back later is listed
            // again. The count is checked first because an empty list has no last element.
            if (shown.Count == 0 || !EqualityComparer<T>.Default.Equals(shown[^1], v)) shown.Add(v);
        }
        return shown;
    }

    static T Make<T>() where T : Behaviour, new() => new GameObject(typeof(T).Name).AddComponent<T>();

    [Fact]
    public void A_whole_number_counts_in_steps_of_the_update_interval_and_ends_exactly_once()
    {
        var game = new GameTestHost();
        TweenNumber tw = Make<TweenNumber>();
        tw.Init(0);
        int finished = 0;
        // Subscribed before Play so that no finish can be missed; the count at the end must be
        // exactly 1.
        tw.onFinished += () => finished++;

        tw.Play(0, 100, 1f);
        List<int> shown = Watch(game, 1.5f, () => tw.Current);

        // Steps of 20 in a run of 0 to 100 over one second mean an update about every 0.2 seconds.
        // The tolerance of 2 allows for updates that fall on the nearest frame.
        int[] expected = { 0, 20, 40, 60, 80 };
        for (int i = 0; i < expected.Length; i++) Assert.InRange(shown[i], expected[i] - 2, expected[i] + 2);
        Assert.Equal(100, shown[^1]);
        // Six values are the five above and 100. A seventh can appear when an update lands just
        // before the end and shows 98 or 99; the check below passes on an empty sequence when it
        // does not.
        Assert.InRange(shown.Count, 6, 7);
        Assert.All(shown.Skip(expected.Length).SkipLast(1), v => Assert.InRange(v, 98, 99));
        Assert.Equal(1, finished);
    }

    /// <summary>Kinds: "int", "ulong", "float"; ends as text, so one table serves the three counters.</summary>
    [Theory]
    [InlineData("int", "0", "100", 1f, "100", 1)]
    [InlineData("int", "100", "-50", 0.5f, "-50", 1)]
    [InlineData("int", "7", "7", 1f, "0", 0)]
    [InlineData("int", "0", "100", 0.1f, "100", 1)]
    [InlineData("ulong", "1000", "500", 1f, "500", 1)]
    [InlineData("ulong", "0", "1099511627783", 1f, "1099511627783", 1)]
    [InlineData("float", "0", "2.5", 1f, "2.5", 1)]
    [InlineData("float", "0.5", "0.505", 1f, "0", 0)]
    public void Each_counter_ends_on_its_exact_end_value(string kind, string from, string to, float time, string end, int finishes)
    {
        // Two rows expect no run: 7 to 7 has no distance, and 0.5 to 0.505 is too small a one.
        // There the value stays 0 and onFinished is not called. The end 1099511627783 is 2^40 + 7,
        // more digits than a float can hold, so the last step must use the given end and not an
        // interpolated one.
        var game = new GameTestHost();
        int finished = 0;
        Func<string> value;
        switch (kind)
        {
            case "int":
                TweenNumber i = Make<TweenNumber>();
                i.onFinished += () => finished++;
                i.Play(int.Parse(from), int.Parse(to), time);
                value = () => i.Current.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            case "ulong":
                TweenULNumber u = Make<TweenULNumber>();
                u.onFinished += () => finished++;
                u.Play(ulong.Parse(from), ulong.Parse(to), time);
                value = () => u.Current.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
            default:
                TweenFNumber f = Make<TweenFNumber>();
                f.onFinished += () => finished++;
                // This counter takes its time from SetMaxTime, which must come before Play, as
                // Play is given only the two ends.
                f.SetMaxTime(time);
                f.Play(float.Parse(from, System.Globalization.CultureInfo.InvariantCulture), float.Parse(to, System.Globalization.CultureInfo.InvariantCulture));
                value = () => f.current.ToString(System.Globalization.CultureInfo.InvariantCulture);
                break;
        }

        // Half a second beyond the run also exposes a counter that overshoots or finishes twice.
        game.Run(time + 0.5f);

        Assert.Equal(end, value());
        Assert.Equal(finishes, finished);
    }

    [Fact]
    public void A_run_shorter_than_the_update_interval_shows_only_its_end()
    {
        var game = new GameTestHost();
        TweenNumber tw = Make<TweenNumber>();
        tw.Init(5);
        // 0.15 seconds is less than the update interval of about 0.2, so no value in between is
        // due and the list is just the start and the end.
        tw.Play(5, 100, 0.15f);
        Assert.Equal(new[] { 5, 100 }, Watch(game, 0.5f, () => tw.Current));
    }

    [Fact]
    public void The_coin_label_counts_down_with_grouped_digits_and_shows_its_first_value_at_once()
    {
        var game = new GameTestHost();
        UILabel label = Make<UILabel>();
        TweenULLabel tw = label.gameObject.AddComponent<TweenULLabel>();

        // The text is checked without running a frame, so Init itself must write the label.
        tw.Init(1234567);
        Assert.Equal("1,234,567", label.text);

        tw.Play(1000, 500);
        List<string> shown = Watch(game, 1.2f, () => label.text);
        // The grouping commas are removed before parsing, "1,000" becoming 1000, so that the order
        // can be compared as numbers.
        int[] numbers = shown.Select(s => int.Parse(s.Replace(",", ""), System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        Assert.Equal(numbers.OrderByDescending(n => n), numbers);
        // Halfway from 1000 to 500 is 750, so some value between 700 and 800 proves a real count
        // and not a jump to the end.
        Assert.Contains(numbers, n => n < 800 && n > 700);
        Assert.Equal("500", shown[^1]);
    }

    [Fact]
    public void A_custom_format_replaces_the_grouping()
    {
        var game = new GameTestHost();
        UILabel label = Make<UILabel>();
        TweenULLabel tw = label.gameObject.AddComponent<TweenULLabel>();
        // The handler's return value becomes the label text, which is why 1500 reads "x1500" and
        // not "1,500".
        tw.formatEvent += n => "x" + n;
        tw.Init(1500);
        Assert.Equal("x1500", label.text);
    }

    [Fact]
    public void A_whole_number_stops_when_disabled_and_a_real_one_goes_on_when_enabled_again()
    {
        var game = new GameTestHost();
        TweenNumber whole = Make<TweenNumber>();
        TweenFNumber real = Make<TweenFNumber>();
        whole.Play(0, 10, 1f);
        real.Play(0f, 10f);
        game.Run(0.3f);
        // Both are stopped after 0.3 seconds. Disabling ends the whole-number run for good, but
        // the real one only pauses: after being enabled it gets one more second and reaches 10.
        whole.enabled = false;
        real.enabled = false;
        game.Run(2f);
        whole.enabled = true;
        real.enabled = true;
        game.Run(1f);

        Assert.False(whole.isAnim);
        Assert.NotEqual(10, whole.Current);
        Assert.Equal(10f, real.current);
    }

    [Fact]
    public void Fill_and_bar_show_the_value_against_their_full_value()
    {
        var game = new GameTestHost();
        UISprite sprite = Make<UISprite>();
        sprite.type = UISprite.Type.Filled;
        TweenProgress fill = sprite.gameObject.AddComponent<TweenProgress>();
        fill.SetMaxValue(4f);
        fill.SetValue(1f);
        Assert.Equal(0.25f, sprite.fillAmount);
        // A full value of 0 is a special case: the fill shows 1, a complete bar. With 4 as the
        // full value, 1 shows as 1 / 4 = 0.25.
        fill.SetMaxValue(0f);
        fill.SetValue(1f);
        Assert.Equal(1f, sprite.fillAmount);

        UIProgressBar bar = Make<UIProgressBar>();
        TweenProgressBar tw = bar.gameObject.AddComponent<TweenProgressBar>();
        // The third argument is the full value, so the bar ends at 50 / 200 = 0.25, while maxVal
        // keeps the 200.
        tw.Play(0, 50, 200);
        game.Run(1.1f);
        Assert.Equal(0.25f, bar.value);
        Assert.Equal(200f, tw.maxVal);
    }

    [Fact]
    public void A_flash_rises_to_its_peak_and_falls_and_a_replay_goes_back_up_from_the_same_alpha()
    {
        var game = new GameTestHost();
        UISprite sprite = Make<UISprite>();
        TweenCurve flash = sprite.gameObject.AddComponent<TweenCurve>();
        // Adding the component already hides the sprite, before any frame or Play.
        Assert.Equal(0f, sprite.alpha);

        flash.Play();
        game.Run(0.25f);
        Assert.InRange(sprite.alpha, 0.56f, 0.6f);
        game.Run(0.25f);
        float falling = sprite.alpha;
        Assert.InRange(falling, 0.38f, 0.42f);

        flash.Play();
        // At 0.5 seconds alpha is near 0.4 and falling. Play does not restart from 0 but moves the
        // clock to about 0.167, where the rising side has the same alpha, so the flash turns
        // upward without a visible jump.
        Assert.InRange(flash.countTime, 0.16f, 0.175f);
        Assert.InRange(flash.GetCurve(flash.countTime), falling - 0.01f, falling + 0.01f);
        game.Run(0.05f);
        Assert.True(sprite.alpha > falling);

        game.Run(1f);
        Assert.Equal(0f, sprite.alpha);
        Assert.False(flash.isAnim);
    }

    [Fact]
    public void The_coin_label_shows_the_balance_in_plain_digits_and_refreshes_after_a_purchase()
    {
        // Purchases need the fixture tables to be found and the platform object to exist, so both
        // are set up before any coin is delivered.
        var game = new GameTestHost(new GameTestHost.Options { ResourceRoot = GameTestHost.FixtureTables });
        EngineObject.Instantiate(Resources.Load<GameObject>("Platform"));
        GameData.SetCoin(1500);
        UILabel label = Make<UILabel>();
        label.gameObject.AddComponent<UIUpdateLabel>();
        game.Step();
        Assert.Equal("1500", label.text);

        // One purchase of this product adds 5000 coins: 1500, then 6500, then 11500.
        game.Activity.DeliverPurchase("coin_199");
        game.Step(2);
        Assert.Equal("6500", label.text);

        label.gameObject.SetActive(false);
        game.Activity.DeliverPurchase("coin_199");
        game.Step(2);
        // An inactive label keeps its old text although the balance has grown.
        Assert.Equal("6500", label.text);
        label.gameObject.SetActive(true);
        // No frame runs between activation and this check, so the label must refresh as it is
        // enabled.
        Assert.Equal("11500", label.text);
    }
}
