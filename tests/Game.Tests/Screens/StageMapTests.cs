/*
 * Checks the stage map window through the headless game. Each test seeds how many stages are
 * reached, starts the menus, opens the map from Home and compares the cards' widgets, the scroll
 * offset and the static choice in UIStage with what that progress should give. Taps go through
 * MenuGame, which fails when the target is hidden or covered and then lets animations settle, so a
 * tap also proves that the card can be touched.
 */
using Podium.Game.Tests.Screens.Support;

namespace Podium.Game.Tests.Screens;

public class StageMapTests
{
    /// <summary>
    /// The seeding runs inside beforeStart, after MenuGame has called GlobalData.Init and before
    /// the menu scene loads, so the map is built from it. setUp comes after SetStage and may
    /// therefore override it.
    /// </summary>
    static MenuGame OpenMap(int reached, Action setUp = null)
    {
        var menu = new MenuGame(beforeStart: _ =>
        {
            GameData.SetStage(reached);
            setUp?.Invoke();
        });
        menu.Tap(WindowID.Home, "Center/Btn_Stage");
        return menu;
    }

    /// <summary>
    /// Rows count from 0 and hold five cards, while cards count from 1: card 5 is at "0/5", card 6
    /// at (6 - 1) / 5 = 1, so "1/6".
    /// </summary>
    static Transform Card(MenuGame menu, int n) =>
        menu.Find(WindowID.Stage, "Ind/ScrollView/UIGrid/" + (n - 1) / 5 + "/" + n).transform;

    /// <summary>
    /// A card's parts are shown and hidden by alpha, 1 or 0, so activeInHierarchy would not tell
    /// them apart.
    /// </summary>
    static float Alpha(Transform card, string child) => card.Find(child).gameObject.GetComponent<UIWidget>().alpha;

    [Fact]
    public void With_only_the_first_stage_reached_only_its_card_is_open_and_highlighted_and_the_map_stays()
    {
        MenuGame menu = OpenMap(1);
        UIStage stage = menu.Window<UIStage>(WindowID.Stage);

        Assert.Equal(0f, Alpha(Card(menu, 1), "Lock"));
        for (int n = 2; n <= 100; n++) Assert.Equal(1f, Alpha(Card(menu, n), "Lock"));
        Assert.Same(Card(menu, 1), stage.hlTrans.parent);
        Assert.Equal(0, stage.lastCenterOn);
        Assert.Equal(Vector3.zero, stage.scrollView.transform.localPosition);

        // The touch does land on the locked card, since Tap checks that nothing covers it; what is
        // tested is that no window opens and Current stays at -1.
        menu.Tap(Card(menu, 2).gameObject);
        Assert.False(menu.IsShown(WindowID.EnterStage));
        Assert.Equal(-1, UIStage.Current);

        menu.Tap(Card(menu, 1).gameObject);
        Assert.True(menu.IsShown(WindowID.EnterStage));
        Assert.Equal(1, UIStage.Current);
    }

    [Theory]
    [InlineData(1, "Win a medal in stage 1 to open stage 2")]
    [InlineData(6, "Win a medal in stage 6 to open stage 7")]
    [InlineData(100, "Stage 100: win a medal to crown your career")]
    public void The_bar_names_the_open_stage_and_locked_stages_grey_their_stars(int reached, string hint)
    {
        MenuGame menu = OpenMap(reached);
        Assert.Equal(hint, menu.Find(WindowID.Stage, "Bottom/FV/Hint").GetComponent<UILabel>().text);
        // The clamp keeps to existing cards: reached 1 checks 1 and 2, 6 checks 5 to 7, 100 checks
        // 99 and 100.
        for (int n = Math.Max(1, reached - 1); n <= Math.Min(100, reached + 1); n++)
        {
            UISprite first = Card(menu, n).Find("Stars").GetChild(0).gameObject.GetComponent<UISprite>();
            Assert.Equal(n > reached ? MenuSprites.StarDark : MenuSprites.StarLit, first.spriteName);
            // White on both sides shows that the grey comes from the sprite, not from a tint.
            Assert.Equal(Color.white, first.color);
        }
    }

    [Fact]
    public void With_stage_6_reached_the_map_scrolls_one_row_down_and_opens_six_stages()
    {
        MenuGame menu = OpenMap(6);
        UIStage stage = menu.Window<UIStage>(WindowID.Stage);

        // Stage 6 is the first card of row 1, hence an offset of exactly one rowScroll.
        Assert.Equal(new Vector3(0f, UIStage.rowScroll, 0f), stage.scrollView.transform.localPosition);
        Assert.Equal(1, stage.lastCenterOn);
        Assert.Same(Card(menu, 6), stage.hlTrans.parent);
        Assert.Equal(0f, Alpha(Card(menu, 6), "Lock"));
        Assert.Equal(1f, Alpha(Card(menu, 7), "Lock"));

        menu.Tap(Card(menu, 6).gameObject);
        Assert.Equal(6, UIStage.Current);
        Assert.Equal(GlobalData.GetStageSportId(6), GlobalData.Current);
        Assert.Equal("6", menu.Find(WindowID.EnterStage, "BG/Top/Label").GetComponent<UILabel>().text);
        Assert.Equal(GlobalData.GetStageSportStar(6).ToString(), menu.Find(WindowID.EnterStage, "BG/Name/Label").GetComponent<UILabel>().text);
    }

    [Fact]
    public void A_reached_card_shows_its_best_medal_and_its_record_except_for_racket_games()
    {
        int racket = 0;
        MenuGame menu = OpenMap(20, () =>
        {
            // Searched in the callback because the lookups need the loaded tables; OpenMap has run
            // it before the assertions read racket.
            racket = Enumerable.Range(1, 20).First(n => GlobalData.GetSport(GlobalData.GetStageSportId(n)) is Sport.Tennis or Sport.Table or Sport.Badminton);
            // Ranks and records are stored from index 0, so stage n is written at n - 1.
            GameData.SetStageRank(0, 2);
            GameData.SetStageRecord(0, 10.52f);
            GameData.SetStageRank(racket - 1, 0);
            // With a record stored too, the hidden label below can only come from the kind of
            // sport.
            GameData.SetStageRecord(racket - 1, 21f);
        });

        Transform first = Card(menu, 1);
        Assert.Equal(1f, Alpha(first, "Rank"));
        Assert.Equal(MenuSprites.Bronze, first.Find("Rank").gameObject.GetComponent<UISprite>().spriteName);
        Assert.Equal(1f, Alpha(first, "Record"));
        Assert.Equal("10.52" + GlobalData.GetSportUnit(GlobalData.GetStageSportId(1)), first.Find("Record").gameObject.GetComponent<UILabel>().text);
        Assert.Equal(1f, Alpha(Card(menu, racket), "Rank"));
        Assert.Equal(0f, Alpha(Card(menu, racket), "Record"));
        // Stage 2 is reached but has nothing seeded, which holds only while it is not the racket
        // stage found above.
        Assert.Equal(0f, Alpha(Card(menu, 2), "Rank"));
        Assert.Equal(0f, Alpha(Card(menu, 2), "Record"));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(100)]
    public void Every_card_of_the_reached_stage_s_section_is_in_view_and_takes_a_tap_as_the_map_opens(int reached)
    {
        MenuGame menu = OpenMap(reached);
        // Covers a whole row only when reached is a multiple of five: 10 gives 6 to 10.
        for (int n = reached - 4; n <= reached; n++)
        {
            menu.Tap(Card(menu, n).gameObject);
            Assert.Equal(n, UIStage.Current);
            // Closes the stage's window, which would otherwise cover the next card.
            menu.Back();
        }
    }

    [Fact]
    public void Choosing_a_stage_keeps_the_one_before_and_choosing_it_again_changes_nothing()
    {
        MenuGame menu = OpenMap(10);
        menu.Tap(Card(menu, 6).gameObject);
        menu.Back();
        menu.Tap(Card(menu, 7).gameObject);
        Assert.Equal((7, 6), (UIStage.Current, UIStage.Previous));
        menu.Back();

        menu.Tap(Card(menu, 7).gameObject);

        // Had the repeated choice been recorded, Previous would now be 7.
        Assert.Equal((7, 6), (UIStage.Current, UIStage.Previous));
        Assert.Equal(7, GlobalData.CurStage);
    }

    [Fact]
    public void Only_the_rows_near_the_view_are_built_into_the_frame_and_a_dragged_row_stays_until_released()
    {
        MenuGame menu = OpenMap(1);
        UIStage stage = menu.Window<UIStage>(WindowID.Stage);
        Assert.True(Card(menu, 1).gameObject.activeInHierarchy);
        Assert.False(Card(menu, 30).gameObject.activeInHierarchy);

        // Taken once before the drag, because the card moves with the list.
        Vector2 at = Touch.ScreenPoint(Card(menu, 1).gameObject);
        menu.Game.Host.PointerDown(at.x, at.y);
        menu.Game.Step();
        // Forty moves of 40 points, 1600 in all, with a frame after each so that the list follows
        // step by step.
        for (int i = 1; i <= 40; i++)
        {
            menu.Game.Host.PointerMove(at.x, at.y + i * 40f);
            menu.Game.Step();
        }
        // Row 0 has been dragged far from the view by now, yet stays active while the pointer that
        // pressed its card is down.
        Assert.True(Card(menu, 1).parent.gameObject.activeSelf);
        Assert.True(stage.scrollView.transform.localPosition.y > 1200f, "the list followed the whole drag");
        menu.Game.Host.PointerUp();
        menu.Run(2f);

        Assert.False(stage.scrollView.isPressed);
        // The release ends a drag, so it must not count as a tap on card 1.
        Assert.False(menu.IsShown(WindowID.EnterStage));
        Assert.True(stage.scrollView.transform.localPosition.y > 100f);
    }
}
