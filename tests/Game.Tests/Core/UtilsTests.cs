/*
 * Checks the general helpers: rounding and easing, time and number texts, shuffles and random
 * picks, searches, angles, and vector and scene utilities. The tests call static helpers with
 * fixed inputs, so they are independent of one another. Those that use random numbers or scene
 * objects build a GameTestHost first, which also restarts the random generator from the same seed.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Core;

public class UtilsTests
{
    /// <summary>
    /// The ties arise after scaling in single precision. 0.125 is exact, so 12.5 goes to the even
    /// 12. 2.675f is stored slightly below its decimal value, yet times 100 it becomes 267.5 in a
    /// float and goes to 268, giving 2.68. Double precision would see 267.49999 and round down.
    /// </summary>
    [Theory]
    [InlineData(2, 0.125f, 0.12f)]
    [InlineData(2, 12.345f, 12.34f)]
    [InlineData(2, 12.125f, 12.12f)]
    [InlineData(2, 12.135f, 12.14f)]
    [InlineData(2, 2.675f, 2.68f)]
    [InlineData(2, -0.125f, -0.12f)]
    [InlineData(2, 9.876f, 9.88f)]
    [InlineData(1, 0.25f, 0.2f)]
    [InlineData(1, 0.35f, 0.4f)]
    [InlineData(1, 0.05f, 0f)]
    [InlineData(1, -0.25f, -0.2f)]
    [InlineData(1, -0.35f, -0.4f)]
    [InlineData(3, 1.0005f, 1f)]
    [InlineData(3, 0.0625f, 0.062f)]
    [InlineData(2, 10000f, 10000f)]
    public void Rounding_ties_go_to_the_even_neighbour_in_single_precision(int decimals, float value, float expected)
    {
        float rounded = decimals switch
        {
            1 => Utils.Get1Decimal(value),
            2 => Utils.Get2Decimal(value),
            _ => Utils.Get3Decimal(value),
        };
        Assert.Equal(expected, rounded);
    }

    /// <summary>
    /// Each row holds a name, a curve and its values at 0 and 1. Three do not run from start to
    /// end: BounceOut falls from 1 to 0, EaseSine comes back to its start, and EaseOutExpo stops
    /// just short, at 2 + 3 * (1 - 1/1024), about 4.997.
    /// </summary>
    public static TheoryData<string, Func<float, float>, float, float> Curves => new()
    {
        { "EaseIn", v => Utils.EaseIn(v, false), 0f, 1f },
        { "EaseIn steep", v => Utils.EaseIn(v, true), 0f, 1f },
        { "EaseOut", v => Utils.EaseOut(v, false), 0f, 1f },
        { "EaseOut steep", v => Utils.EaseOut(v, true), 0f, 1f },
        { "EaseInOut", v => Utils.EaseInOut(v, false), 0f, 1f },
        { "EaseInOut steep", v => Utils.EaseInOut(v, true), 0f, 1f },
        { "BounceIn", Utils.BounceIn, 0f, 1f },
        { "BounceOut", Utils.BounceOut, 1f, 0f },
        { "easeOutCirc", v => Utils.easeOutCirc(2f, 5f, v), 2f, 5f },
        { "easeOutCubic", v => Utils.easeOutCubic(2f, 5f, v), 2f, 5f },
        { "EaseOutQuad", v => Utils.EaseOutQuad(2f, 5f, v), 2f, 5f },
        { "EaseOutQuart", v => Utils.EaseOutQuart(2f, 5f, v), 2f, 5f },
        { "EaseOutQuint", v => Utils.EaseOutQuint(2f, 5f, v), 2f, 5f },
        { "EaseOutExpo", v => Utils.EaseOutExpo(2f, 5f, v), 2f, 4.997f },
        { "EaseOutSine", v => Utils.EaseOutSine(2f, 5f, v), 2f, 5f },
        { "EaseSine", v => Utils.EaseSine(2f, 5f, v), 2f, 2f },
        { "Linear", v => Utils.Linear(2f, 5f, v), 2f, 5f },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void Easing_curves_meet_their_end_points(string name, Func<float, float> curve, float atZero, float atOne)
    {
        // The tolerance of 0.001 absorbs float error but is tight enough to tell 4.997 from 5. The
        // name goes into the message because a delegate would not identify the curve.
        Assert.True(MathF.Abs(curve(0f) - atZero) < 1e-3f, name + " at 0: " + curve(0f));
        Assert.True(MathF.Abs(curve(1f) - atOne) < 1e-3f, name + " at 1: " + curve(1f));
    }

    [Fact]
    public void Curve_details_that_callers_rely_on()
    {
        Assert.Equal(0.5f, Utils.EaseInOut(0.5f, true), 5);
        // Halfway is the peak of EaseSine, which is back at 2 when the input reaches 1.
        Assert.Equal(5f, Utils.EaseSine(2f, 5f, 0.5f), 4);
        // 0.363635 lies just below the border between the first two arcs, and the border value
        // itself on the next line belongs to the second arc. Both come to about 1, so the curve
        // does not jump there.
        Assert.Equal(7.5625f * 0.363636f * 0.363636f, Utils.BounceLogic(0.363635f), 4);
        Assert.Equal(7.5625f * (0.363636f - 0.545454f) * (0.363636f - 0.545454f) + 0.75f, Utils.BounceLogic(0.363636f), 5);
        Assert.Equal(1f, Utils.BounceLogic(1f), 4);
        // This overload maps the range 0 to 10 onto 0 to 1 and holds inputs outside it at the
        // ends, so 12 gives 1 and -3 gives 0.
        Assert.Equal(1f, Utils.Linear(0f, 10f, 0f, 1f, 12f));
        Assert.Equal(0f, Utils.Linear(0f, 10f, 0f, 1f, -3f));
        Assert.Equal(0.25f, Utils.Linear(0f, 10f, 0f, 1f, 2.5f));
        Assert.Equal(1f, Utils.GetRatio01(0f, 4f, 9f));
        // Only angles above 180 are brought down, by full turns: 540 - 360 = 180 and 190 - 360 =
        // -170, but -200 stays as it is.
        Assert.Equal(-200f, Utils.ClampAngle(-200f));
        Assert.Equal(180f, Utils.ClampAngle(540f));
        Assert.Equal(-170f, Utils.ClampAngle(190f));
        // At 0.5 the weights are 1/4, 1/2 and 1/4, so x is 0.5 + 0.5 = 1 and y is 1. An input of 7
        // is held at 1 and gives the end point.
        Assert.Equal(new Vector3(1f, 1f, 0f), Utils.GetBezier(Vector3.zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0), 0.5f));
        Assert.Equal(new Vector3(2f, 0f, 0f), Utils.GetBezier(Vector3.zero, new Vector3(1, 2, 0), new Vector3(2, 0, 0), 7f));
    }

    /// <summary>
    /// 3725 seconds are 1 h 2 min 5 s. Without the hour part the hour is dropped, not turned into
    /// 62 minutes. Negative times show as zero, and 100 hours widen the first part instead of
    /// wrapping.
    /// </summary>
    [Theory]
    [InlineData(59, false, "00:59")]
    [InlineData(3725, false, "02:05")]
    [InlineData(3725, true, "01:02:05")]
    [InlineData(36000, true, "10:00:00")]
    [InlineData(0, true, "00:00:00")]
    [InlineData(-5, false, "00:00")]
    [InlineData(360000, true, "100:00:00")]
    public void Clock_texts_have_two_digits_per_part(int seconds, bool hours, string expected) =>
        Assert.Equal(expected, FormatString.GetClockFormatTime(seconds, hours));

    /// <summary>
    /// Parts that are zero are left out, so 3600 has no minutes and 0 gives an empty text. Hours
    /// and minutes carry a trailing space, which stays when nothing follows them.
    /// </summary>
    [Theory]
    [InlineData(3725, "1H 2M ")]
    [InlineData(125, "2M 5S")]
    [InlineData(3600, "1H ")]
    [InlineData(60, "1M ")]
    [InlineData(7, "7S")]
    [InlineData(0, "")]
    public void Human_times_drop_seconds_above_an_hour(int seconds, string expected) =>
        Assert.Equal(expected, FormatString.GetHumanFormatTime(seconds));

    /// <summary>
    /// 1000 and 1000000 check that the groups after the first keep their leading zeros.
    /// </summary>
    [Theory]
    [InlineData(0UL, "0")]
    [InlineData(999UL, "999")]
    [InlineData(1000UL, "1,000")]
    [InlineData(1234567UL, "1,234,567")]
    [InlineData(1000000UL, "1,000,000")]
    [InlineData(ulong.MaxValue, "18,446,744,073,709,551,615")]
    public void Numbers_group_digits_by_three(ulong n, string expected) => Assert.Equal(expected, FormatString.GetFormatNumber(n));

    [Fact]
    public void Negative_numbers_keep_their_sign_before_the_groups() => Assert.Equal("-12,345", FormatString.GetFormatNumber(-12345));

    [Fact]
    public void Shuffles_are_permutations_from_the_one_seeded_generator()
    {
        new GameTestHost();
        int[] a = Algorithm.GetShuffle(36);
        int[] b = Algorithm.GetShuffle(36);
        Assert.Equal(Enumerable.Range(0, 36), a.OrderBy(x => x));
        // Both shuffles draw from one running generator, so the second must differ from the first;
        // the fixed seed makes this outcome repeatable.
        Assert.NotEqual(a, b);
        Assert.Equal(new[] { 0 }, Algorithm.GetShuffle(1));
        Assert.Empty(Algorithm.GetShuffle(0));
        Assert.Equal(3, Algorithm.GetShuffle(3, 10).Distinct().Count());

        // A new host starts the generator afresh, so the first shuffle after it equals the first
        // one above.
        new GameTestHost();
        Assert.Equal(a, Algorithm.GetShuffle(36));
    }

    [Fact]
    public void Random_ranges_exclude_the_integer_end_and_include_the_real_ends()
    {
        new GameTestHost();
        var ints = Enumerable.Range(0, 2000).Select(_ => GameRandom.Range(0, 3)).ToHashSet();
        Assert.Equal(new HashSet<int> { 0, 1, 2 }, ints);
        // An empty range returns its bound instead of failing.
        Assert.Equal(5, GameRandom.Range(5, 5));
        var reals = Enumerable.Range(0, 2000).Select(_ => GameRandom.Range(1f, 2f)).ToList();
        Assert.All(reals, r => Assert.InRange(r, 1f, 2f));
    }

    [Fact]
    public void Random_splits_and_weighted_picks()
    {
        new GameTestHost();
        for (int round = 0; round < 20; round++) Assert.Equal(100, Algorithm.GetRandom(100, 5, 5).Sum());
        int[] partial = Algorithm.GetRandom(10, 4, 2);
        Assert.Equal(4, partial.Length);
        // Weights that do not match the values in number give NoPick, as do weights that add up to
        // 0 on the next line.
        Assert.Equal(Algorithm.NoPick, Algorithm.GetRandom(new[] { 1, 2 }, new[] { 100 }));
        Assert.Equal(Algorithm.NoPick, Algorithm.GetRandom(new[] { 0, 0 }));
        // With a value array the result is the value, 7; with weights alone, as on the next line,
        // it is the index.
        Assert.Equal(7, Algorithm.GetRandom(new[] { 3, 7 }, new[] { 0, 100 }));
        Assert.Equal(1, Algorithm.GetRandom(new[] { 0, 100, 0 }));
    }

    /// <summary>
    /// The pool holds 0 to 35, since the upper bound is excluded. SetNumber marks 5 as already
    /// used, leaving 35 draws before -1 reports an empty pool. Clear brings back 5 as well, so 36
    /// draws succeed again.
    /// </summary>
    [Fact]
    public void Unique_numbers_hand_out_each_value_once_until_cleared()
    {
        new GameTestHost();
        var pool = new UniqueNumber(0, 36);
        pool.SetNumber(5);
        var drawn = Enumerable.Range(0, 35).Select(_ => pool.GetNumber()).ToList();
        Assert.DoesNotContain(5, drawn);
        Assert.Equal(35, drawn.Distinct().Count());
        Assert.Equal(-1, pool.GetNumber());
        pool.Clear();
        Assert.Equal(36, Enumerable.Range(0, 36).Select(_ => pool.GetNumber()).Distinct().Count());
        Assert.Equal(-1, new UniqueNumber().GetNumber());
    }

    [Fact]
    public void Searches_in_sorted_arrays()
    {
        int[] arr = { 1, 3, 3, 5, 8 };
        // The second argument is the number of elements to search. A missing value gives the place
        // where it would be inserted: 6 belongs before the 8 at index 4.
        Assert.Equal(3, Algorithm.BinarySearch(arr, 5, 5));
        Assert.Equal(4, Algorithm.BinarySearch(arr, 5, 6));
        Assert.Equal(0, Algorithm.BinarySearch(arr, 0, 6));
        Assert.Equal(1, Algorithm.LowerBound(arr, 5, 3));
        Assert.Equal(3, Algorithm.UpperBound(arr, 5, 3));
        // A result equal to the count means that no element is greater, so check it before using
        // it as an index.
        Assert.Equal(5, Algorithm.UpperBound(arr, 5, 9));
        Assert.Equal((1, 2), (Algorithm.FindFirstOf(arr, 5, 3), Algorithm.FindLastOf(arr, 5, 3)));
        Assert.Equal(-1, Algorithm.FindFirstOf(arr, 5, 4));
        Assert.Equal(2, Algorithm.FindLastLE(arr, 5, 4));
        Assert.Equal(-1, Algorithm.FindLastLE(arr, 5, 0));
        // The callback returns true when its first argument belongs after the second, so a > b
        // sorts upwards.
        Assert.Equal(new[] { 1, 2, 5 }, Algorithm.BubbleSort(new[] { 5, 1, 2 }, (a, b) => a > b));
        // Zero passes as a power of two, so a caller that cannot accept 0 must exclude it.
        Assert.True(Algorithm.IsPowerOf2(0) && Algorithm.IsPowerOf2(64) && !Algorithm.IsPowerOf2(12));
        // The second angle is shifted by a full turn to lie within 180 degrees of the first: -170
        // becomes 190 next to 170.
        Assert.Equal(190f, Algorithm.ClampAngle(170f, -170f));
        Assert.Equal(-190f, Algorithm.ClampAngle(-170f, 170f));
        Assert.Equal(30f, Algorithm.ClampAngle(0f, 30f));
        Assert.Equal(90f, Algorithm.GetDirAngle(new Vector2(0f, 2f)), 4);
    }

    [Fact]
    public void Screen_points_meet_a_plane_in_front_of_the_camera_or_give_zero()
    {
        new GameTestHost();
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0f, 10f, 0f);
        cam.transform.rotation = Quaternion.Euler(90f, 0f, 0f);
        var ground = new Plane(Vector3.up, Vector3.zero);
        // The camera is 10 units up and looks straight down, so this screen point projects onto
        // the ground directly below it, at x = 0.
        Vector3 hit = Utils.ScreenToWorldPoint(new Vector2(240f, 400f), ground, cam);
        Assert.Equal(0f, hit.y, 3);
        Assert.Equal(0f, hit.x, 3);
        // This plane lies behind the downward view, and the vertical one below runs parallel to
        // it; neither is hit, so both give zero.
        var above = new Plane(Vector3.up, new Vector3(0f, 20f, 0f));
        Assert.Equal(Vector3.zero, Utils.ScreenToWorldPoint(new Vector2(240f, 400f), above, cam));
        var vertical = new Plane(Vector3.right, new Vector3(5f, 0f, 0f));
        Assert.Equal(Vector3.zero, Utils.ScreenToWorldPoint(new Vector2(240f, 400f), vertical, cam));
        // The local position counts from the screen point (240, 400): 240 + 10 and 400 - 10.
        Assert.Equal(new Vector2(250f, 390f), Utils.GetScreenPointFromInterfaceLocalPos(new Vector2(10f, -10f)));
    }

    [Fact]
    public void Set_active_reaches_every_descendant()
    {
        new GameTestHost();
        var root = new GameObject("root");
        var child = new GameObject("child");
        child.transform.SetParent(root.transform);
        // Switches the child off by its own flag first. Activating only the root would leave that
        // flag false, so the check below proves that the helper sets each descendant itself.
        child.SetActive(false);
        Utils.SetActive(root, true);
        Assert.True(child.activeSelf);
        Utils.SetActive(root, false);
        Assert.False(child.activeSelf);
        Assert.False(Utils.GetActive(child));
        int a = 1, b = 2;
        Utils.Swap(ref a, ref b);
        Assert.Equal((2, 1), (a, b));
        Assert.Equal("(x=1.5, y=0, z=-2)", Utils.ShowDetail(new Vector3(1.5f, 0f, -2f)));
    }

    [Fact]
    public void Vector_extensions_pick_components()
    {
        var v = new Vector3(1f, -2f, 3f);
        Assert.Equal(new Vector2(1f, 3f), v.ToVector2xz());
        Assert.Equal(new Vector2(1f, -2f), v.ToVector2xy());
        Assert.Equal(new Vector3(1f, -2f, 0f), v.GetXY());
        // Leaves y out: 1 + 9 = 10 here, and 1 + 3 = 4 for the sum of absolute values below.
        Assert.Equal(10f, v.Vector2xzSqrMagnitude());
        Assert.Equal(4f, v.Vector2xzManhattan());
        Assert.Equal(3f, new Vector2(1f, -2f).Manhattan());
        // The second component becomes z, and y is filled with 0.
        Assert.Equal(new Vector3(1f, 0f, -2f), new Vector2(1f, -2f).ToVector3xz());
    }
}
