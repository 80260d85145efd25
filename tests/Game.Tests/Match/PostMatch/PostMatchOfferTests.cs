/*
 * Checks what may come with the award page: the rating request, the full-screen advert and the
 * limited offer. Matches are shown one after another on the same PostMatchScene, and pages are
 * hidden between them so that the next award opens afresh. Whether the offer is due depends on
 * counts that carry over from match to match, on the level, and on a deadline measured by the game
 * clock. Calls to the platform are recorded by scene.Activity, where the tests look for adverts,
 * banners and analytics.
 */
namespace Podium.Game.Tests.Match.PostMatch;

public class PostMatchOfferTests
{
    /// <summary>Shows the award page of a match finished in the place, lets it open, then hides it again.</summary>
    static void Showing(PostMatchScene scene, int place)
    {
        scene.Award(place);
        // The offer may have opened with the award, so both are hidden and given time to leave
        // before the next match.
        scene.Host.HidePage(InGameWinID.Award, null);
        scene.Host.HidePage(InGameWinID.InGameLTO, null);
        scene.Opened();
    }

    /// <summary>
    /// The rating page takes the place of the advert on the first award and pauses the sound.
    /// IsRated is set as soon as the page is shown, whatever the player answers, so the second
    /// award goes on to the advert.
    /// </summary>
    [Fact]
    public void The_first_award_page_asks_for_a_rating_once_and_every_later_one_shows_an_advert()
    {
        var scene = new PostMatchScene(MatchMode.Sport, rated: false);
        GameData.SetLevel(0, 10);
        AudioManager.Instance.PlayMusic(AudioManager.GameMenu);

        scene.Award(1);

        Assert.True(scene.IsShown(InGameWinID.Rate));
        Assert.True(GameData.IsRated);
        Assert.True(AudioManager.Instance.IsPaused);
        Assert.Empty(scene.Activity.Of("internalShowFullScreenSmall"));

        scene.Host.HidePage(InGameWinID.Rate, null);
        scene.Host.HidePage(InGameWinID.Award, null);
        scene.Opened();
        scene.Award(1);

        Assert.False(scene.IsShown(InGameWinID.Rate));
        Assert.Single(scene.Activity.Of("internalShowFullScreenSmall"));
        Assert.Contains("analyticsSend(AdShow)", scene.Activity.Calls);
    }

    /// <summary>
    /// IsRated stays false here, so the request is not used up by a host that could not show it.
    /// </summary>
    [Fact]
    public void A_host_with_no_rating_page_is_never_asked_for_a_rating_the_award_page_shows_its_advert_instead()
    {
        var scene = new PostMatchScene(MatchMode.Sport, rated: false);
        scene.Activity.HasRating = false;
        GameData.SetLevel(0, 10);

        scene.Award(1);

        Assert.False(scene.IsShown(InGameWinID.Rate));
        Assert.False(GameData.IsRated);
        Assert.False(AudioManager.Instance.IsPaused);
        Assert.Single(scene.Activity.Of("internalShowFullScreenSmall"));
    }

    /// <summary>
    /// AdShow follows from the host not being advert-free, even when no advert is ready. The win
    /// effect depends on whether an advert covers the page: the third case has one ready, so the
    /// event is sent and the effect stays off.
    /// </summary>
    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, false)]
    public void An_advert_free_host_sends_no_advert_event_and_a_stage_win_without_an_advert_celebrates(bool adFree, bool ready, bool adShowSent, bool celebrates)
    {
        var scene = new PostMatchScene(MatchMode.Stage);
        scene.Activity.AdFree = adFree;
        scene.Activity.FullScreenReady = ready;

        UIPanelAward award = scene.Award(0);

        Assert.Equal(adShowSent, scene.Activity.Calls.Contains("analyticsSend(AdShow)"));
        Assert.Equal(celebrates, award.fx.activeSelf);
        Assert.Contains("internalShowFeatureView()", scene.Activity.Calls);
    }

    /// <summary>
    /// Nine second places in a sport give 9 / 3 = 3 offers, and sixteen wins give 16 / 8 = 2. In a
    /// stage, third place still counts as won, so eight of them give 1, while fourth place gives 6
    /// / 3 = 2. The arena case follows the rhythm of three although its place is 0.
    /// </summary>
    [Theory]
    [InlineData(MatchMode.Sport, 1, 9, 3)]
    [InlineData(MatchMode.Sport, 0, 16, 2)]
    [InlineData(MatchMode.Stage, 2, 8, 1)]
    [InlineData(MatchMode.Stage, 3, 6, 2)]
    [InlineData(MatchMode.Arena, 0, 6, 2)]
    public void The_offer_comes_after_every_third_match_not_won_and_every_eighth_won(MatchMode mode, int place, int matches, int offers)
    {
        var scene = new PostMatchScene(mode);
        // Level 10 is where wins stop raising the level, so no level-up page keeps an offer back.
        GameData.SetLevel(0, 10);
        UIArena.Current = 0;
        GameData.SetArenaLv(0, 4);
        int shows = 0;

        for (int i = 0; i < matches; i++)
        {
            scene.Award(place);
            if (scene.IsShown(InGameWinID.InGameLTO)) shows++;
            scene.Host.HidePage(InGameWinID.Award, null);
            scene.Host.HidePage(InGameWinID.InGameLTO, null);
            scene.Opened();
        }

        Assert.Equal(offers, shows);
        Assert.Equal(offers, scene.Analytics("LTO", "LTOShow", "LTOShow"));
    }

    [Fact]
    public void The_offer_never_opens_over_a_level_up_and_is_counted_only_when_it_could_show()
    {
        // If wins with a level-up counted, offers would already be due at wins 8 and 16. They do
        // not, so counting starts with win 10 and reaches eight at win 17.
        var scene = new PostMatchScene(MatchMode.Sport);
        GameData.SetLevel(0, 1);
        var offersAt = new List<int>();

        for (int win = 1; win <= 17; win++)
        {
            scene.Award(0);
            if (scene.IsShown(InGameWinID.InGameLTO))
            {
                offersAt.Add(win);
                Assert.False(scene.IsShown(InGameWinID.LevelUp));
            }
            scene.Host.HidePage(InGameWinID.LevelUp, null);
            scene.Host.HidePage(InGameWinID.Award, null);
            scene.Host.HidePage(InGameWinID.InGameLTO, null);
            scene.Opened();
        }

        // Wins 1 to 9 each raise the level to 10; the eighth win without a level up is the first to bring the offer.
        Assert.Equal(10, GameData.GetLevel(0));
        Assert.Equal(new[] { 17 }, offersAt);
    }

    [Fact]
    public void An_offer_already_over_is_never_shown_and_does_not_count()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        GameData.SetLTOFin();
        // Two lost matches, which would leave the next loss as the third and due for an offer if
        // the offer were not over.
        for (int i = 0; i < 2; i++) Showing(scene, 3);
        Assert.Equal(0, scene.Analytics("LTO", "LTOShow", "LTOShow"));

        Assert.False(UILTOPop.IsPopOnStageFail());
    }

    [Theory]
    [InlineData(true, -30)]
    [InlineData(true, 0)]
    [InlineData(false, -30)]
    [InlineData(false, 0)]
    public void An_offer_whose_time_is_out_is_not_shown_by_the_award_nor_the_store_and_one_past_its_deadline_is_over(bool award, int secondsLeft)
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        // Two losses bring the count to one short of an offer, so a third award would show it if
        // time were left.
        for (int i = 0; i < 2; i++) Showing(scene, 3);
        // Moves the clock so that exactly secondsLeft remain. With 100 seconds left and -30 wanted
        // it advances 130, which is 30 past the deadline. At exactly 0 the offer is no longer
        // shown but not yet marked as over; below 0 it is.
        scene.Game.Clock.Advance(OfferState.Current.LTO.GetTimeLeft() - secondsLeft);

        if (award) scene.Award(3);
        else scene.Host.ShowPage(InGameWinID.InGameStore, null);
        scene.Opened();

        Assert.False(scene.IsShown(InGameWinID.InGameLTO));
        Assert.Equal(0, scene.Analytics("LTO", "LTOShow", "LTOShow"));
        Assert.Equal(secondsLeft < 0, GameData.GetLTOFin());
    }

    [Fact]
    public void An_event_scene_run_on_its_own_has_no_offer_deadline_and_shows_no_offer()
    {
        var scene = new PostMatchScene(MatchMode.Sport);
        // An offer time without a deadline must not be taken for one that has run out: three
        // losses show nothing, and the offer is not marked as over.
        UIHome.LTO = new LimitedTime();
        for (int i = 0; i < 3; i++) Showing(scene, 3);

        Assert.Equal(0, scene.Analytics("LTO", "LTOShow", "LTOShow"));
        Assert.False(GameData.GetLTOFin());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Closing_the_rating_page_gives_back_the_sound_and_the_banner_and_only_Rate_opens_the_store_page(bool rate)
    {
        var scene = new PostMatchScene(MatchMode.Sport, rated: false);
        GameData.SetLevel(0, 10);
        AudioManager.Instance.PlayMusic(AudioManager.GameMenu);
        scene.Award(1);
        var page = scene.Page<UIRate>(InGameWinID.Rate);
        // The award page has already asked for the banner, so the test counts from here and
        // expects one more call after closing.
        int banners = scene.Activity.Of("internalShowFeatureView").Count();

        scene.Tap(rate ? page.rateBtn : page.closeBtn);

        Assert.False(scene.IsShown(InGameWinID.Rate));
        Assert.False(AudioManager.Instance.IsPaused);
        Assert.True(AudioManager.Instance.IsPlaying(AudioManager.GameMenu));
        Assert.Equal(banners + 1, scene.Activity.Of("internalShowFeatureView").Count());
        // Both buttons close the page and restore sound and banner; the platform's rating call is
        // made for Rate alone.
        Assert.Equal(rate ? 1 : 0, scene.Activity.Of("internalRating").Count());
    }
}
