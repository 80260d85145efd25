/*
 * Measures where the texts of the in-match pages really print and fails when one leaves its card
 * or meets a neighbour. Host adds four players to the scene from MatchPageTests, because the pages
 * need a ranking to show. A test shows a page, runs one second of game time and compares
 * rectangles from WidgetBounds: World gives a widget's area, Printed the drawn text. The name
 * tests try every country that GlobalData holds.
 */
using Podium.Game.Tests.Match.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match;

/// <summary>The texts of the in-match pages, at their longest, print in their own room: readable, and clear of each other.</summary>
public class MatchPageLayoutTests
{
    /// <summary>
    /// Least horizontal room between two neighbouring cells, in the units of the measured
    /// rectangles.
    /// </summary>
    const float gap = 10f;

    static (GameTestHost game, BaseMenu host) Host(int level)
    {
        var (game, host) = MatchPageTests.Scene(level);
        for (int i = 0; i < 4; i++) RankingSystem.Instance.AddPlayer();
        RankingSystem.Instance.Init(TournamentType.SemiFinal);
        return (game, host);
    }

    static Rect Printed(Component page, string path) => WidgetBounds.Printed(Clicker.Find(page, path).GetComponent<UILabel>());

    /// <summary>
    /// Each row of data pairs a level with long scores for it.
    /// </summary>
    [Theory]
    [InlineData(1, 49.52f, 123.45f)]
    [InlineData(2, 288.75f, 1234.5f)]
    public void Each_caption_of_the_round_table_ends_before_its_value_starts(int level, float master, float other)
    {
        var (game, host) = Host(level);
        var table = (UIPanelRoundResult)host.ShowPage(InGameWinID.RoundResult, null);
        // The long marks are swapped between the first two attempts, so each side prints both of
        // them.
        table.Init(new List<float> { master, other, 0f }, new List<float> { other, master, 8.25f }, master, other, true, false);
        game.Run(1f);

        for (int k = 0; k < UIPanelRoundResult.itemNum; k++)
        {
            string row = "Rank/Item" + k + "/";
            Rect bg = WidgetBounds.World(Clicker.Find(table, row + "BG").GetComponent<UIWidget>());
            // Listed from left to right, because the loop compares each cell with the one before
            // it.
            Rect[] cells = { Printed(table, row + "MRound"), Printed(table, row + "MScore"), Printed(table, row + "ORound"), Printed(table, row + "OScore") };
            for (int c = 0; c < cells.Length; c++)
            {
                Assert.InRange(cells[c].xMin, bg.xMin, bg.xMax);
                Assert.InRange(cells[c].xMax, bg.xMin, bg.xMax);
                if (c > 0)
                    Assert.True(cells[c - 1].xMax + gap <= cells[c].xMin, "row " + k + ": cell " + (c - 1) + " runs into cell " + c);
            }
        }
    }

    public static TheoryData<InGameWinID> NamePages() => new() { InGameWinID.Intro4P, InGameWinID.VS2P, InGameWinID.RoundResult };

    [Theory]
    [MemberData(nameof(NamePages))]
    public void Every_country_name_prints_readable_inside_its_slot_and_under_its_flag(InGameWinID id)
    {
        var (game, host) = Host(1);
        UIPage page = host.ShowPage(id, null);
        // Only the page's first name slot is measured.
        UIPlayerName slot = page.GetComponentsInChildren<UIPlayerName>(true)[0];
        game.Run(1f);
        Rect card = WidgetBounds.World(slot.transform.Find("Card").GetComponent<UIWidget>());
        Rect flag = WidgetBounds.World(slot.profile);

        for (int i = 0; i < GlobalData.CountryNum; i++)
        {
            string name = GlobalData.GetCountry(i)?.name;
            // An index without a country is skipped.
            if (name is null) continue;
            slot.nameLabel.text = name;
            Rect text = WidgetBounds.Printed(slot.nameLabel);
            // The label shrinks its font to fit, so a long name could pass the other checks while
            // being too small to read.
            Assert.True(slot.nameLabel.finalFontSize >= 16, name + " shrinks to " + slot.nameLabel.finalFontSize);
            // The label may wrap a name. With line breaks turned back into spaces the text must
            // equal the name, which proves that nothing was cut off.
            Assert.Equal(name, slot.nameLabel.processedText.Replace('\n', ' '));
            Assert.True(text.xMin >= card.xMin && text.xMax <= card.xMax && text.yMin >= card.yMin, name + " leaves its card");
            // Y grows upwards, so the top of the text must stay at or below the bottom of the
            // flag. This also covers the card's upper side, which the check above leaves out.
            Assert.True(text.yMax <= flag.yMin, name + " runs into its flag");
        }
    }

    public static TheoryData<InGameWinID> ScoreBars() => new() { InGameWinID.Top2P, InGameWinID.Top2PCG, InGameWinID.Top4P };

    /// <summary>The longest country names keep inside the bar, clear of its rounded ends, and off the scores beside them.</summary>
    [Theory]
    [MemberData(nameof(ScoreBars))]
    public void Every_country_name_on_a_score_bar_keeps_inside_the_bar_and_off_the_scores(InGameWinID id)
    {
        // Room kept free at the left and right ends of the bar.
        const float rim = 8f;
        var (game, host) = Host(1);
        var bar = (UIPanelTop)host.ShowPage(id, null);
        game.Run(1f);
        Rect back = WidgetBounds.World(bar.transform.Find("BG").GetComponent<UIWidget>());
        foreach (UIPlayerScore slot in bar.player)
        {
            // A wide score is written and measured once per slot, and each name is then held
            // against it.
            slot.scoreLabel.text = "88.88";
            Rect score = WidgetBounds.Printed(slot.scoreLabel);
            for (int i = 0; i < GlobalData.CountryNum; i++)
            {
                string name = GlobalData.GetCountry(i)?.name;
                if (name is null) continue;
                slot.nameLabel.text = name;
                Rect text = WidgetBounds.Printed(slot.nameLabel);
                Assert.True(text.xMin >= back.xMin + rim && text.xMax <= back.xMax - rim && text.yMin >= back.yMin, $"{name} in {slot.name} leaves the bar");
                Assert.False(WidgetBounds.Overlap(text, score), $"{name} in {slot.name} runs into the score");
                // Line breaks are not replaced here, so a name must fit on one line of the bar.
                Assert.Equal(name, slot.nameLabel.processedText);
            }
        }
    }
}
