/*
 * Checks diving from the menus to the award: locks and scenes, the scoring formula, the take-off
 * arrow, the water entry, restarts and the balance against the computer. Most tests build a
 * DiveMatch through Start, step it with PlayUntil to a moment such as the turn or the entry, then
 * read the live diver and the scoring system. The scoring cases call DivingPlayer's static
 * functions directly and need no match. Tests that watch a whole match attach a Ticker, whose
 * callback samples the diver while PlayUntil drives the frames.
 */
using Podium.Game.Tests.Aquatics.Support;
using Podium.Game.Tests.Match.Support;

namespace Podium.Game.Tests.Aquatics;

/// <summary>Springboard and platform matches in the real scenes, played by a scripted diver through the headless host.</summary>
public class DivingTests
{
    /// <summary>
    /// Looks up the id under which records are kept, which is a different number from the Sport
    /// value passed in.
    /// </summary>
    static int SportIndex(bool platform) => GlobalData.GetSportId(platform ? Sport.Diving10m : Sport.Diving3m);

    /// <summary>
    /// The optional setUp goes through to the match so that levels and equipment can be set for it;
    /// null leaves the game's defaults.
    /// </summary>
    static DiveMatch Start(bool platform, Action setUp = null) => platform ? DiveMatch.Platform(setUp) : DiveMatch.Springboard(setUp);

    [Fact]
    public void The_springboard_is_open_from_the_start_as_the_fifth_stage_and_both_heights_have_their_scenes()
    {
        var game = new Podium.Game.Tests.Support.GameTestHost();
        int springboard = GlobalData.GetSportId(Sport.Diving3m), platform = GlobalData.GetSportId(Sport.Diving10m);
        Assert.False(GameData.GetLock(springboard));
        Assert.True(GameData.GetLock(platform));
        // Stage 5 must map to the springboard's id, so reordering the stages breaks this even when
        // the locks stay right.
        Assert.Equal(springboard, GlobalData.GetStageSportId(5));
        Assert.True(EventScene.IsBuilt(GlobalData.GetScene(springboard), springboard));
        Assert.True(EventScene.IsBuilt(GlobalData.GetScene(platform), platform));
        // Read last, so that the log covers the lookups and scene checks above as well as the
        // start of the host.
        Assert.False(game.Log.Contains("not built yet"));
    }

    [Fact]
    public void The_springboard_card_of_a_new_game_plays_a_whole_match_from_the_menus_to_the_award()
    {
        var menu = new Podium.Game.Tests.Screens.Support.MenuGame();
        menu.Tap(WindowID.Home, "Center/Btn_Sport");
        menu.Tap(WindowID.Sport, "Ind/ScrollView/UIGrid/1/4");
        // Without settling, the tap returns while the scene change is still pending, and the
        // RunUntil below waits up to five seconds for it.
        menu.Tap(WindowID.EnterSport, "BG/Btns/Btn_Play", settle: false);
        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == DivingScene.SpringboardName, 5f));

        // The scripted diver takes over the host the menus ran in, so the match starts from the
        // state the taps left and not from a fresh set-up.
        var match = new DiveMatch(menu.Game);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 400f));
        Assert.False(match.Diver.isDiving10m);
        // Three scores are listed at the award although the user dives six times, so the list
        // covers one heat of three dives and not the whole match.
        Assert.Equal(3, match.Controller.mainScoringSystem.masterScoreList.Count);
        Assert.True(GameData.GetRecord(SportIndex(false)) > 80f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_diver_wears_the_swimmers_swimsuit_in_the_user_s_kit(bool platform)
    {
        DiveMatch match = Start(platform);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Play, 60f));
        AthleteRig rig = match.Diver.playerRenderer;
        Assert.True(rig.swimwear);
        // Names are made distinct and sorted because several pieces may share a name and their
        // order in the rig is no part of the rule.
        string[] shown = rig.outfitPieces.Where(p => p.activeSelf).Select(p => p.name).Distinct().OrderBy(n => n).ToArray();
        Assert.Equal(new[] { "BareChest", "BareFoot", "BareWaist", "LongCuff", "SideStripe" }, shown);
        Player user = Sporting.Instance.Tournament.GetPlayer(0);
        // The expected colour comes from the country of the player in seat 0, so the test holds
        // whichever country the user has.
        Assert.Equal(CountryFlags.ForCountry(user.index).kitMain, rig.shorts.color);
    }

    [Theory]
    [InlineData(40f, 180f, 5f, 77f)]
    [InlineData(20f, 540f, 5f, 81.25f)]
    [InlineData(30f, 360f, 0f, 42f)]
    [InlineData(40f, 90f, 0f, 30f)]
    [InlineData(40f, 270f, 0f, 42f)]
    [InlineData(40f, 720f, 0f, 56.5f)]
    [InlineData(40f, 900f, 10f, 100f)]
    [InlineData(10f, 0f, 0f, 6f)]
    public void A_dive_scores_its_take_off_and_first_turn_times_the_entry_factor_then_the_extra_turns_and_equipment_capped_at_100(
        float takeOff, float rotAng, float equipment, float expected)
    {
        // The first turn earns up to 40 points in proportion to its angle, and each further turn
        // 8.5. For 20, 540 and 5: (20 + 40) * 1.2 = 72, half an extra turn adds 4.25 and the
        // equipment 5, making 81.25. For 40, 900 and 10 the sum is 96 + 12.75 + 10 = 118.75, which
        // the cap cuts to 100.
        Assert.Equal(expected, DivingPlayer.Score(takeOff, rotAng, 40f, equipment), 3);
    }

    [Theory]
    [InlineData(0f, 0.6f)]
    [InlineData(90f, 0.6f)]
    [InlineData(135f, 0.9f)]
    [InlineData(180f, 1.2f)]
    [InlineData(225f, 0.9f)]
    [InlineData(270f, 0.6f)]
    [InlineData(540f, 1.2f)]
    public void The_entry_factor_rises_from_feet_first_to_head_first(float angle, float factor)
    {
        // The factor stays at 0.6 up to 90 degrees, climbs evenly to 1.2 at 180 and falls back to
        // 0.6 at 270, so 135 gives 0.9. Whole turns drop out: 540 counts as 180.
        Assert.Equal(factor, DivingPlayer.GetRatio(angle), 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_good_diver_plays_a_whole_match_each_dive_scored_by_its_arrow_and_spin_and_only_the_platform_feeds_its_achievement(bool platform)
    {
        DiveMatch match = Start(platform);
        var dives = new List<(float takeOff, float angle, float score)>();
        // Minus one means that no dive is being followed; a real take-off is never negative, so
        // the sign alone tells the two states apart.
        float takeOff = -1f;
        int holdShownOff = 0;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        watch.onUpdate = () =>
        {
            DivingPlayer d = match.Diver;
            // The hold panel's button shows from the turn to the water only.
            if (HoldMenu.Instance.button.activeSelf != (d.isRotating && !d.isRotFinished)) holdShownOff++;
            // Until the entry, score holds the take-off points alone. They are caught on the first
            // turning frame, because the final score later replaces them in the same field.
            if (d.isRotating && !d.isRotFinished && takeOff < 0f) takeOff = d.score;
            // The dive is recorded once it swims, when angle and score are final. Resetting
            // takeOff then keeps the following swimming frames from adding it again.
            if (d.isSwimming && takeOff >= 0f)
            {
                dives.Add((takeOff, d.rotAng, d.score));
                takeOff = -1f;
            }
        };

        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 400f));

        // The winner dives three times in the semi-final and three times in the final.
        Assert.Equal(6, dives.Count);
        Assert.Equal(0, holdShownOff);
        foreach (var (start, angle, score) in dives)
        {
            // The scripted press must land in the top tenth of the arrow, 36 to 40 points, and the
            // spin near 540 degrees, a head-first entry.
            Assert.InRange(start, 0.9f * 40f, 40f);
            Assert.InRange(angle, 530f, 560f);
            // Recomputing from the sampled take-off and angle must give the very same float, so no
            // tolerance is allowed.
            Assert.Equal(DivingPlayer.Score(start, angle, 40f, EquipSystem.Instance.GetEquip()), score);
        }
        ScoringSystem scoring = match.Controller.mainScoringSystem;
        Assert.Equal(scoring.masterScoreList.Max(), GameData.GetRecord(SportIndex(platform)));
        Assert.True(RankingSystem.Instance.GetAward()[0].isMaster);
        // A springboard match must leave the platform's achievement at zero, even though both
        // heights share the same scoring system class.
        Assert.Equal(platform ? scoring.MasterRecord : 0f, GameData.GetAchieveNum((int)AchievementId.PlatformDivingScore));
    }

    [Fact]
    public void A_press_on_the_score_bar_leaves_the_diver_on_the_board_and_an_untapped_arrow_gives_the_weakest_take_off()
    {
        DiveMatch match = Start(false);
        // The scripted press lets go at once here, so that the arrow later runs out without a
        // click.
        match.releaseAt = 0f;
        DivingPlayer diver = null;
        // The condition assigns diver while it polls, since the diver may not exist yet; a missing
        // object counts as false and the wait goes on.
        Assert.True(match.PlayUntil(() => (diver = match.Diver) && diver.IsReady && match.State == InGameState.Play, 60f));
        UIPanelTop bar = BaseMenu.Instance.GetInGameWindow(InGameWinID.Top2P) as UIPanelTop;
        match.Press(bar.returnButton);
        Assert.False(diver.isPressed);
        match.Press(match.Page<UIPause>(InGameWinID.Pause).resumeBtn);
        // Sixty frames after resuming give a press that was merely delayed by the pause time to
        // show itself.
        match.Game.Step(60);
        Assert.False(diver.isPressed);

        Assert.True(match.PlayUntil(() => diver.isRotating, 30f));
        Assert.True(Emitter.Instance.IsEnded);
        // By the time the diver turns, the arrow phase must have ended and normal speed be
        // restored, even though no click closed it.
        Assert.Equal(1f, Engine.Time.timeScale);
        // The arrow runs from 0.25 to 1 of the take-off's 40 points: without a press the dive takes its lowest.
        Assert.False(Emitter.Instance.IsClicked);
        Assert.Equal(0.25f * 40f, diver.score, 3);
    }

    [Fact]
    public void A_second_water_contact_in_the_same_dive_changes_neither_the_score_nor_the_wave()
    {
        DiveMatch match = Start(false);
        DivingPlayer diver = null;
        Assert.True(match.PlayUntil(() => (diver = match.Diver) && diver.isFinished, 90f));
        Ripple ripple = diver.ripple;
        float score = diver.score;
        Assert.Equal(1, ripple.Splashes);
        Assert.True(diver.water.IsReady);

        Vector3 inWater = diver.transform.position;
        // Three metres up takes the body out of the water's trigger, so putting it back makes a
        // genuine second contact within the same dive.
        diver.transform.position = inWater + new Vector3(0f, 3f, 0f);
        match.Game.Step();
        Assert.False(diver.water.IsReady);
        float wave = ripple._waveAmplitude;
        diver.transform.position = inWater;
        match.Game.Step();

        Assert.True(diver.water.IsReady);
        Assert.Equal(score, diver.score);
        Assert.Equal(1, ripple.Splashes);
        // The wave may die down between the two steps, so it is only required not to grow; a
        // second splash would raise it.
        Assert.True(ripple._waveAmplitude <= wave);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_splash_rises_from_the_surface_where_the_diver_went_in(bool platform)
    {
        DiveMatch match = Start(platform);
        DivingPlayer diver = null;
        Assert.True(match.PlayUntil(() => (diver = match.Diver) && diver.isFinished, 90f));
        Vector3 splash = diver.ripple.LastSplashAt, body = diver.transform.position;
        Assert.Equal(1, diver.ripple.Splashes);
        Assert.InRange(splash.y - PoolLayout.WaterY, 0f, 0.2f);
        // The body is read on the frame the wait ends and may have drifted since the splash, hence
        // half a metre of play on the horizontal distance.
        Assert.InRange(new Vector2(splash.x - body.x, splash.z - body.z).magnitude, 0f, 0.5f);
    }

    public enum Moment { RunUp, Arrow, Spinning, Sinking }

    /// <summary>
    /// Returns a condition that reads match.Diver afresh at each poll. Call it only once a diver
    /// exists, because these conditions do not check for a missing one. The last arm serves
    /// Sinking.
    /// </summary>
    static Func<bool> When(DiveMatch match, Moment moment) => moment switch
    {
        Moment.RunUp => () => match.Diver.isPressed && !match.Diver.isRotating,
        Moment.Arrow => () => Emitter.Instance.IsPlaying,
        Moment.Spinning => () => match.Diver.isRotating && match.Diver.rb.velocity.y < 0f,
        _ => () => match.Diver.isFinished,
    };

    [Theory]
    [InlineData(false, Moment.RunUp)]
    [InlineData(true, Moment.Arrow)]
    [InlineData(false, Moment.Spinning)]
    [InlineData(true, Moment.Sinking)]
    public void Restart_mid_dive_posts_nothing_and_every_dive_of_the_new_match_reaches_the_water(bool platform, Moment moment)
    {
        DiveMatch match = Start(platform);
        Assert.True(match.PlayUntil(() => match.Diver && match.Diver.IsReady, 60f));
        Assert.True(match.PlayUntil(When(match, moment), 60f));
        ScoringSystem scoring = match.Controller.mainScoringSystem;
        // The current score is kept from before the restart, so that a late post from the
        // abandoned dive would show as a change.
        float posted = scoring.CurMasterScore;
        // The scripted finger is lifted first, so that a hold begun in the old dive does not carry
        // over into the pause page or the new match.
        match.LetGo();
        match.Game.Host.Back();
        match.Press(match.Page<UIPause>(InGameWinID.Pause).restartBtn);

        DivingPlayer diver = match.Diver;
        // These checks run before another frame is played: the restart itself must put the diver
        // back on its start point, kinematic and out of the water.
        Assert.Equal(InGameState.Intro, match.State);
        Assert.False(diver.IsReady);
        Assert.True(diver.rb.isKinematic);
        Assert.Equal(DivingBoards.StartPoint(platform), diver.transform.position);
        Assert.False(diver.water.IsReady);
        // Four seconds leave room for anything the old dive had still scheduled, and for slowed
        // time from the arrow to show up in timeScale.
        match.Play(4f);
        Assert.Equal(1f, Engine.Time.timeScale);
        Assert.Empty(scoring.masterScoreList);
        Assert.Equal(posted, scoring.CurMasterScore);

        int entries = 0;
        var watch = new GameObject("Watch").AddComponent<Ticker>();
        bool inWater = false;
        watch.onUpdate = () =>
        {
            // Counts the change from not finished to finished, so a dive adds one entry however
            // many frames the flag stays up.
            if (diver.isRotFinished && !inWater) entries++;
            inWater = diver.isRotFinished;
        };
        Assert.True(match.PlayUntil(() => match.State == InGameState.Award, 400f));
        Assert.Equal(6, entries);
        Assert.Equal(3, scoring.masterScoreList.Count);
    }

    [Fact]
    public void A_diver_that_reaches_the_water_still_rising_sinks_at_a_bounded_speed_and_swims_away()
    {
        DiveMatch match = Start(false);
        match.targetAngle = 0f;
        DivingPlayer diver = null;
        Assert.True(match.PlayUntil(() => (diver = match.Diver) && diver.isRotating && !diver.isCorrected, 90f));
        // A positive fallSpeed means the diver is still rising; without this check the test could
        // pass on an ordinary falling entry.
        Assert.True(diver.fallSpeed > 0f);
        diver.rb.MovePosition(new Vector3(diver.transform.position.x, 0.1f, diver.transform.position.z));
        match.Game.Step();

        Assert.True(diver.isFinished);
        // Both bounds are negative: minFallSpeed is the fastest descent allowed and -minSinkSpeed
        // the slowest, so the upward speed must have been replaced on entry.
        Assert.InRange(diver.fallSpeed, diver.minFallSpeed, -diver.minSinkSpeed);
        Assert.True(match.PlayUntil(() => diver.isSwimming, 5f));
        Assert.True(diver.transform.position.y <= DivingPlayer.SinkDepth + 0.1f);
    }

    // A good arrow (0.97) gives 38.8; the suit adds 2 a level. The computer draws 35 to 50 at level 1 on the
    // springboard (36 to 52 on the platform) and 90 to 99 at level 10 (93 to 99.8).
    [Theory]
    [InlineData(false, 1, 0, 540f, 20f, true)]
    [InlineData(false, 10, 0, 540f, 0f, false)]
    [InlineData(false, 10, 0, 900f, 10f, true)]
    [InlineData(false, 10, 5, 540f, 10f, true)]
    [InlineData(true, 1, 0, 0f, 0f, false)]
    [InlineData(true, 10, 0, 540f, 0f, false)]
    [InlineData(true, 10, 0, 1260f, 15f, true)]
    public void The_spin_and_the_suit_decide_the_semi_final_against_the_level(bool platform, int level, int suit, float target, float missBy, bool wins)
    {
        // The ids are written out for use in setUp and checked against GetSportId below, once the
        // match is running.
        int sport = platform ? 21 : 4;
        DiveMatch match = Start(platform, () =>
        {
            GameData.SetLevel(sport, level);
            GameData.SetEquipLv(sport, suit);
        });
        match.targetAngle = target;
        // Worked case at level 10 with target 900 and a miss of 10: a spin of 890 or 910 degrees
        // has a factor near 1.13, so 38.8 + 40 gives about 89 and the extra turns about 12 more.
        // The cap makes it 100, above the computer's 99.
        match.missBy = missBy;
        Assert.True(match.PlayUntil(() => match.Diver && match.Diver.IsReady, 60f));
        Assert.Equal(sport, GlobalData.GetSportId(platform ? Sport.Diving10m : Sport.Diving3m));
        // The computer at the top of its range, so that a level-1 loss never rests on its luck.
        if (level == 1 && !wins) LevelSystem.Instance.aiScore = new Vector2(LevelSystem.Instance.aiScore.y, LevelSystem.Instance.aiScore.y);
        Assert.True(match.PlayUntil(() => match.State == InGameState.Outro, 200f));
        Assert.Equal(TournamentType.SemiFinal, match.Controller.TournamentType);
        Assert.Equal(wins, match.Controller.Tournament.IsWinner(0));
    }
}
