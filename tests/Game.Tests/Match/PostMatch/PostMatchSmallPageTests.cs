/*
 * Checks what the small pages after a match show and how they close: level up, grade up, top of a
 * mode, new arena and upgrade offer. Each test builds a PostMatchScene, shows a page through its
 * Host and reads the fields of the page it gets back. Match mode, coins and the escapable flag are
 * static state, and the scene's constructor sets the mode and the flag, so a test changes them
 * only after building the scene.
 */
namespace Podium.Game.Tests.Match.PostMatch;

public class PostMatchSmallPageTests
{
    [Theory]
    [InlineData(0, 4, "Race100m", "100m")]
    [InlineData(2, 9, "Archery", "Archery")]
    public void The_level_up_shows_the_sport_and_both_levels(int index, int level, string logo, string sport)
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        var page = (UILevelUp)scene.Host.ShowPage(InGameWinID.LevelUp, null);

        // The second label is derived from the level passed in: 4 shows as 4 and 5.
        page.Init(index, level);

        Assert.Equal("UILevelUp", page.gameObject.name);
        Assert.Equal(logo, page.sportSp.spriteName);
        Assert.Equal(sport, page.sportLb.text);
        Assert.Equal(level.ToString(), page.orgLvLb.text);
        Assert.Equal((level + 1).ToString(), page.curLvLb.text);
        scene.Opened();
        scene.Tap(page.yesBtn);
        // No time is run after the tap, so the page has to be gone at once, with no closing to
        // wait for.
        Assert.False(scene.IsShown(InGameWinID.LevelUp));
    }

    [Theory]
    [InlineData(0, "pingji_D", "pingji_C")]
    [InlineData(1, "pingji_C", "pingji_B")]
    [InlineData(3, "pingji_A", "pingji_S")]
    public void The_grade_up_shows_the_arena_and_both_grade_badges(int grade, string from, string to)
    {
        var scene = new PostMatchScene(MatchMode.Arena);
        UIArena.Current = 2;
        var page = (UIArenaUp)scene.Host.ShowPage(InGameWinID.ArenaUp, null);

        // The grade picks a pair of neighbouring badges: 3 shows A turning into S. The arena's
        // name comes from UIArena.Current, which is set before the page is shown.
        page.Init(grade);

        Assert.Equal("UIArenaUp", page.gameObject.name);
        Assert.Equal("Harbour Arena", page.arenaLb.text);
        Assert.Equal(from, page.orgLv.spriteName);
        Assert.Equal(to, page.curLv.spriteName);
    }

    [Fact]
    public void A_grade_that_cannot_go_up_is_logged_and_leaves_the_badges_alone()
    {
        var scene = new PostMatchScene(MatchMode.Arena);
        var page = (UIArenaUp)scene.Host.ShowPage(InGameWinID.ArenaUp, null);
        // A valid grade first puts known sprites on the badges, so that the refused 4 can be seen
        // to change nothing.
        page.Init(1);

        page.Init(4);

        Assert.Equal("pingji_C", page.orgLv.spriteName);
        Assert.True(scene.Game.Log.Contains("grade 4 cannot go up"));
    }

    [Fact]
    public void Only_the_new_arena_page_closes_on_the_back_key_and_only_while_escapable()
    {
        foreach (InGameWinID id in new[] { InGameWinID.LevelUp, InGameWinID.ArenaUp, InGameWinID.MaxLevel, InGameWinID.Boost, InGameWinID.Rate })
        {
            // A fresh scene for each page keeps one left open by the previous round from meeting
            // the key.
            var other = new PostMatchScene(MatchMode.Arena);
            other.Host.ShowPage(id, null);
            other.Opened();
            other.Game.Host.Back();
            other.Opened();
            Assert.True(other.IsShown(id), id + " closed on the back key");
        }

        var scene = new PostMatchScene(MatchMode.Arena);
        scene.Host.ShowPage(InGameWinID.UnlockArena, null);
        scene.Opened();
        // The same open page gets the key twice, so the flag alone accounts for the different
        // outcome.
        GameManager.SetEscapable(false);
        scene.Game.Host.Back();
        scene.Opened();
        Assert.True(scene.IsShown(InGameWinID.UnlockArena));

        GameManager.SetEscapable(true);
        scene.Game.Host.Back();
        scene.Opened();
        Assert.False(scene.IsShown(InGameWinID.UnlockArena));
    }

    [Theory]
    [InlineData(MatchMode.Stage, "Wonderful! \r\n        You just finish all the stage level!")]
    [InlineData(MatchMode.Sport, "Amazing!\r\n        You just pass the MAX level of this sport!")]
    [InlineData(MatchMode.Mission, "Amazing!\r\n        You just pass the MAX level of this sport!")]
    [InlineData(MatchMode.Arena, "Fantastic!\r\n        You just pass the Max level of this competition!")]
    public void The_top_of_a_mode_is_congratulated_in_the_words_of_the_mode(MatchMode mode, string start)
    {
        var scene = new PostMatchScene(mode);

        var page = (UIMaxLevel)scene.Host.ShowPage(InGameWinID.MaxLevel, null);

        Assert.StartsWith(start, page.infoLb.text);
    }

    [Fact]
    public void Without_a_match_mode_the_congratulation_keeps_its_text()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        var page = (UIMaxLevel)scene.Host.ShowPage(InGameWinID.MaxLevel, null);
        // The scene began in Sport mode, so this is the sport's text, which a second Init without
        // a mode must not clear.
        string sport = page.infoLb.text;
        GlobalData.SetMatchMode(MatchMode.None);

        page.Init();

        Assert.Equal(sport, page.infoLb.text);
    }

    [Fact]
    public void The_upgrade_offer_shows_the_sport_and_its_gear_and_sells_the_next_level()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        // AddCoin takes a difference, so this makes the balance exactly 600. The upgrade takes 500
        // of it and leaves 100, and the store has no reason to open.
        GameData.AddCoin(600 - GameData.GetCoin());
        var page = (UIBoost)scene.Host.ShowPage(InGameWinID.Boost, null);
        scene.Opened();

        Assert.Equal("100m", page.sportName.text);
        Assert.Equal("Sprint Spikes", page.equipUp.equipTitleLb.text);
        scene.Tap(page.equipUp.upgradeBtn);
        scene.Opened();

        Assert.Equal(1, GameData.GetEquipLv(0));
        Assert.Equal(100, GameData.GetCoin());
        Assert.False(scene.IsShown(InGameWinID.InGameStore));
    }
}
