/*
 * Pistol matches of both kinds run here from the first notice to the award, along with the touch
 * handling of a single turn. ShotMatch steps the host and can shoot by itself; tests that set
 * shooting to false send pointer events through the host instead. PlayUntil and RunUntil advance
 * the game until a condition holds or a time limit passes, so successive waits follow one another
 * in the same match. The shooter's state, the camera and the in-game pages are then read directly.
 */
using Podium.Game.Tests.Support;
using Podium.Game.Tests.Target.Support;

namespace Podium.Game.Tests.Target;

/// <summary>Whole pistol matches through the headless host with a scripted shooter.</summary>
public class ShotMatchTests
{
    /// <summary>
    /// The expected record is a perfect set, ten points for each shot: 3 shots make 30 and 5 make
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(Sport.Shot, 3, 30f)]
    [InlineData(Sport.SnapShot, 5, 50f)]
    public void A_careful_shooter_wins_through_to_the_award_with_a_best_set_for_record(Sport sport, int shots, float best)
    {
        var match = new ShotMatch(sport);
        // A tap while the set's "Round" notice shows is no touch of the turn: the turn starts when the notice has gone.
        Assert.True(match.PlayUntil(() => BaseMenu.Instance && BaseMenu.Instance.IsShown(InGameWinID.Notify)
            && BaseMenu.Instance.GetInGameWindow(InGameWinID.Notify) is UINotify notice && notice.notifyLabel.text == "Round 1", 60f));
        match.Game.Host.Tap(240f, 400f);
        Assert.True(match.Game.RunUntil(() => match.Director.IsReady, 5f));
        // One more frame after the turn is ready gives a leftover tap the chance to show up as a
        // press before the state is checked.
        match.Game.Step();
        Assert.Equal(ShotPlayer.State.Holding, match.Director.state);
        Assert.False(match.Director.isPressed);
        Assert.NotNull(match.PlayToAward());
        Assert.Equal(TournamentType.Final, match.Controller.TournamentType);
        Assert.Equal(shots, match.Director.ai.maxCount);
        Tournament final = RankingSystem.Instance.GetTournament(TournamentType.Final);
        // Seat 0 is the user and seat 1 the opponent in the final.
        Assert.True(final.GetScore(0) > final.GetScore(1));
        Assert.Equal(best, GameData.GetRecord(GlobalData.GetSportId(sport)));
    }

    /// <summary>Where the pistol's front sight stands in the view, in shares of the screen.</summary>
    static Vector3 InView(ShotPlayer d) => d.mainCamera.MainCamera.WorldToViewportPoint(d.gun.TransformPoint(new Vector3(0f, 0.04f, 0.2f)));

    /// <summary>
    /// Three touches of different length are compared with the resting view: one frame leaves
    /// everything as it was, a second's hold reaches Aiming, and the release moves on to
    /// ReadyShooting with the sight back where it was while aiming.
    /// </summary>
    [Theory]
    [InlineData(Sport.Shot)]
    [InlineData(Sport.SnapShot)]
    public void Holding_the_pointer_raises_the_pistol_and_zooms_in_and_letting_go_early_lowers_it_again(Sport sport)
    {
        var match = new ShotMatch(sport) { shooting = false };
        Assert.True(match.PlayUntil(() => match.Director.IsReady && match.Director.state == ShotPlayer.State.Holding, 60f));
        ShotPlayer d = match.Director;
        Camera view = d.mainCamera.MainCamera;
        float wide = view.fieldOfView;
        Vector3 rest = InView(d);
        HeadlessHost host = match.Game.Host;

        // The press lasts a single frame, too short to leave Holding; the half second that follows
        // would reveal a raise that started late.
        host.PointerDown(240f, 400f);
        match.Game.Step();
        host.PointerUp();
        match.Game.Run(0.5f);
        Assert.Equal(ShotPlayer.State.Holding, d.state);
        Assert.Equal(wide, view.fieldOfView, 0.01f);
        Assert.Equal(rest, InView(d));

        host.PointerDown(240f, 400f);
        match.Game.Run(1f);
        Assert.Equal(ShotPlayer.State.Aiming, d.state);
        // The equipment's value is itself the field of view when zoomed in, so a change of
        // equipment changes the expected zoom.
        Assert.Equal(EquipSystem.Instance.GetEquip(), view.fieldOfView, 0.01f);
        Vector3 aimed = InView(d);
        var middle = new Vector2(0.5f, 0.5f);
        float from = Vector2.Distance(new Vector2(rest.x, rest.y), middle), to = Vector2.Distance(new Vector2(aimed.x, aimed.y), middle);
        // The raised sight must be higher in the view and have lost more than a quarter of its
        // distance to the middle, so a slight twitch of the pistol doesn't pass.
        Assert.True(aimed.y > rest.y && to < from * 0.75f, "the pistol's sight stays at " + aimed + " from " + rest);
        host.PointerUp();
        match.Game.Run(0.5f);
        Assert.Equal(ShotPlayer.State.ReadyShooting, d.state);
        Assert.Equal(aimed, InView(d));
    }

    /// <summary>
    /// The menu and its window are tested before the label is read, because this is polled from the
    /// start of a match, when they may not exist yet.
    /// </summary>
    static bool RoundNoticeShows(int round) => BaseMenu.Instance && BaseMenu.Instance.IsShown(InGameWinID.Notify)
        && BaseMenu.Instance.GetInGameWindow(InGameWinID.Notify) is UINotify notice && notice.notifyLabel.text == "Round " + round;

    // The shooter takes a touch that begins once the turn is ready; one begun under the notice is not it.
    [Theory]
    [InlineData(Sport.Shot)]
    [InlineData(Sport.SnapShot)]
    public void A_press_held_through_the_round_notice_waits_for_a_new_touch_which_raises_the_pistol(Sport sport)
    {
        var match = new ShotMatch(sport) { shooting = false };
        Assert.True(match.PlayUntil(() => RoundNoticeShows(1), 60f));
        ShotPlayer d = match.Director;
        HeadlessHost host = match.Game.Host;
        // The pointer goes down under the notice and stays down until after the turn is ready, so
        // no new touch begins within the turn.
        host.PointerDown(240f, 400f);
        Assert.True(match.Game.RunUntil(() => d.IsReady, 5f));
        match.Game.Run(1f);
        Assert.Equal(ShotPlayer.State.Holding, d.state);

        // The pointer is up for a tenth of a second, so the next press counts as a touch begun
        // within the ready turn.
        host.PointerUp();
        match.Game.Run(0.1f);
        host.PointerDown(240f, 400f);
        match.Game.Run(1f);
        Assert.Equal(ShotPlayer.State.Aiming, d.state);
        Assert.Equal(EquipSystem.Instance.GetEquip(), d.mainCamera.MainCamera.fieldOfView, 0.01f);
    }

    [Theory]
    [InlineData(Sport.Shot)]
    [InlineData(Sport.SnapShot)]
    public void The_pistol_is_out_of_the_view_while_a_turns_result_and_the_round_table_show(Sport sport)
    {
        var match = new ShotMatch(sport);
        // The pages are awaited in the order listed within one running match, so each wait starts
        // where the last one ended.
        foreach (InGameWinID page in new[] { InGameWinID.MatchRes2P, InGameWinID.RoundResult, InGameWinID.VS2P })
        {
            Assert.True(match.PlayUntil(() => match.pages.Host.IsShown(page), 120f));
            ShotPlayer d = match.Director;
            foreach (Vector3 part in new[] { d.gun.position, d.gun.TransformPoint(new Vector3(0f, 0.04f, 0.2f)) })
            {
                Vector3 p = d.mainCamera.MainCamera.WorldToViewportPoint(part);
                // A point is in view when it lies in front of the camera and both viewport shares
                // are within 0 to 1; the depth test matters because a point behind the camera can
                // also project into that range.
                Assert.False(p.z > 0f && p.x is >= 0f and <= 1f && p.y is >= 0f and <= 1f, "the pistol shows at " + p + " under " + page);
            }
        }
    }

    /// <summary>The targets of the shots after the first, and the user's scores of the five shots as they land.</summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3, 4 }, new[] { 10, 10, 10, 10, 10 })]
    [InlineData(new[] { 2, 3, 4, int.MaxValue }, new[] { 10, 10, 10, 10 })]
    [InlineData(new[] { 1, 3, 4, int.MaxValue }, new[] { 10, 10, 10, 10 })]
    [InlineData(new[] { -1, 2, 3, 4 }, new[] { 10, 0, 10, 10, 10 })]
    public void A_rapid_fire_shot_scores_on_the_target_under_the_sight_and_once_a_target(int[] taps, int[] scores)
    {
        // The first shot isn't in taps, so four entries can give five scores. A row with
        // int.MaxValue lands four shots, and the entry of -1 gives a shot that scores 0.
        var match = new ShotMatch(Sport.SnapShot) { rapidTaps = taps };
        var landed = new List<int>();
        Assert.True(match.PlayUntil(() => match.Director && match.Director.state == ShotPlayer.State.Shooting, 60f));
        Assert.True(match.PlayUntil(() =>
        {
            // At most one score is copied per check, the newest, so the list matches the landing
            // order as long as two shots don't land between checks.
            if (match.Director.landed.Count > landed.Count) landed.Add(match.Director.landed[^1]);
            return match.Director.state == ShotPlayer.State.End && match.pages.Host.IsShown(InGameWinID.MatchRes2P);
        }, 30f));
        Assert.Equal(scores, landed);
    }

    [Theory]
    [InlineData(ShotScene.Name, Sport.Shot, 1)]
    [InlineData(ShotScene.SnapShotName, Sport.SnapShot, 5)]
    public void A_scene_started_on_its_own_plays_its_own_event(string scene, Sport sport, int shots)
    {
        var game = new GameTestHost();
        // Global data is set up before the scene loads, and no sport is chosen here, so the sport
        // read below must come from the scene.
        GlobalData.Init();
        game.LoadScene(scene);
        Assert.True(game.RunUntil(() => Shot.Instance && Shot.Instance.CurState == InGameState.Intro, 5f));
        Assert.Equal(sport, GlobalData.GetSport());
        Assert.Equal(sport == Sport.SnapShot, Shot.Instance.IsSnapShot);
        // This is the number of shots in one turn: a precision turn has one, though its set has
        // three, while a rapid fire turn has all five.
        Assert.Equal(shots, ShotPlayer.Instance.maxShot);
    }
}
