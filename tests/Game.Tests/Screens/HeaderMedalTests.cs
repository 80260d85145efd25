/*
 * Measures the medal counts in the header bar of the stage, sport and arena windows, for counts of
 * different widths. Counts supplies the window and the three numbers, which are stored before the
 * menus start, and the window is then opened from Home. Each medal's icon and printed number are
 * turned into world rectangles and checked against each other, the next medal, the bar and the
 * flag and coin parts. The gaps are gathered in the loop and compared at the end, since they must
 * be equal across the medals.
 */
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Screens;

/// <summary>The medal counts in the bar of the navigation windows: each beside its medal, clear of it and of its neighbours.</summary>
public class HeaderMedalTests
{
    /// <summary>
    /// Object names in the order of the medal numbers 0, 1 and 2, so an index here also fits the
    /// counts array and the order of SetMedal in the test.
    /// </summary>
    static readonly string[] medals = { "golden", "silver", "copper" };

    public static TheoryData<WindowID, int, int, int> Counts()
    {
        var data = new TheoryData<WindowID, int, int, int>();
        foreach (WindowID window in new[] { WindowID.Stage, WindowID.Sport, WindowID.Arena })
        {
            foreach (int n in new[] { 0, 7, 42, 100 }) data.Add(window, n, n, n);
            // Mixed widths: three digits beside single ones, and growing from one digit to three.
            // A layout that only suits equal counts would give uneven gaps here.
            data.Add(window, 100, 0, 0);
            data.Add(window, 7, 42, 100);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Counts))]
    public void Each_count_stands_the_same_gap_beside_its_medal_clear_of_the_next_and_of_the_flag_and_coins(WindowID id, int gold, int silver, int bronze)
    {
        var menu = new MenuGame(beforeStart: _ =>
        {
            GameData.SetMedal(0, gold);
            GameData.SetMedal(1, silver);
            GameData.SetMedal(2, bronze);
        });
        menu.Tap(WindowID.Home, "Center/" + id switch { WindowID.Stage => "Btn_Stage", WindowID.Sport => "Btn_Sport", _ => "Btn_Arena" });
        Assert.True(menu.IsShown(id));

        Rect bar = WidgetBounds.World(menu.Find(id, "HeaderBar").GetComponent<UIWidget>());
        var others = new List<Rect>
        {
            WidgetBounds.World(menu.Find(id, "TopLeft/Btn_Info/Frame").GetComponent<UIWidget>()),
            WidgetBounds.World(menu.Find(id, "TopRight/Btn_Coin").GetComponent<UIWidget>()),
        };
        GameObject tip = menu.Find(id, "TopLeft/Btn_Info/Tip");
        // The tip counts as an obstacle only while it is visible.
        if (tip.activeInHierarchy) others.Add(WidgetBounds.World(tip.GetComponent<UIWidget>()));

        int[] counts = { gold, silver, bronze };
        var gaps = new float[medals.Length];
        for (int i = 0; i < medals.Length; i++)
        {
            GameObject medal = menu.Find(id, "TopLeft/Btn_Medal/" + medals[i]);
            UILabel label = medal.transform.Find("Label").GetComponent<UILabel>();
            // The icon is measured by its widget but the count by its printed text, because a
            // label's box can be wider than the digits in it.
            Rect icon = WidgetBounds.World(medal.GetComponent<UIWidget>()), count = WidgetBounds.Printed(label);
            Assert.Equal(counts[i].ToString(System.Globalization.CultureInfo.InvariantCulture), label.processedText);
            // Equal sizes mean that the label was not shrunk to fit, which would hide a lack of
            // room.
            Assert.Equal(label.fontSize, label.finalFontSize);
            Assert.False(WidgetBounds.Overlap(icon, count), $"the {medals[i]} count {Span(count)} lies over its medal {Span(icon)}");
            // Measured from the icon's right edge to the first digit; a negative value would mean
            // an overlap.
            gaps[i] = count.xMin - icon.xMax;
            if (i + 1 < medals.Length)
            {
                Rect next = WidgetBounds.World(menu.Find(id, "TopLeft/Btn_Medal/" + medals[i + 1]).GetComponent<UIWidget>());
                Assert.True(count.xMax < next.xMin, $"the {medals[i]} count {Span(count)} runs into the next medal {Span(next)}");
            }
            foreach (Rect part in new[] { icon, count })
            {
                Assert.True(part.xMin >= bar.xMin && part.xMax <= bar.xMax && part.yMin >= bar.yMin && part.yMax <= bar.yMax, $"{medals[i]} {Span(part)} leaves the bar");
                foreach (Rect other in others) Assert.False(WidgetBounds.Overlap(part, other), $"{medals[i]} {Span(part)} runs into {Span(other)}");
            }
        }
        // Half a unit either way is allowed around the first gap, so checking that one for the
        // minimum of 2 is enough to keep the others at 1.5 or more.
        Assert.All(gaps, gap => Assert.InRange(gap, gaps[0] - 0.5f, gaps[0] + 0.5f));
        Assert.True(gaps[0] >= 2f, "the counts touch their medals: " + gaps[0]);
    }

    static string Span(Rect r) => $"x {r.xMin:F1}..{r.xMax:F1}, y {r.yMin:F1}..{r.yMax:F1}";
}
