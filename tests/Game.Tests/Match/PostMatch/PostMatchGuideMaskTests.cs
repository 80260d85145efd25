using System.Globalization;
using Podium.Game.Tests.Screens.Support;
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Match.PostMatch;

/// <summary>
/// The guide steps of a new player's first career award and next-stage pages: while one runs, taps all over the
/// screen beside its control and the keys start nothing, open or close no page and pay nothing; its own control
/// still leads on, into stage 2. What it says and its control's label stay readable.
/// </summary>
public class PostMatchGuideMaskTests
{
    const string Stage2Scene = "LongJump";

    sealed class Lesson
    {
        public readonly PostMatchScene Scene = new(MatchMode.Stage);
        public UIGuideManager Guide => EngineObject.FindObjectOfType<UIGuideManager>();
        public UIEnterStageInGame NextStage => Scene.Page<UIEnterStageInGame>(InGameWinID.EnterStageInGame);

        /// <summary>A bronze in stage 1 of a fresh profile, with the lesson run up to the step.</summary>
        public Lesson(int step)
        {
            PostMatchScene.EventScene(Stage2Scene);
            UIGuideManager.IsGuidable = true;
            UIGuideManager.Current = -1;
            Scene.Award(2);
            for (int i = 2; i < step; i++) Use(i);
        }

        public void Use(int step)
        {
            Scene.Tap(Guide.GetGuideTap(step).button);
            Scene.Opened();
        }

        public string Snapshot() => string.Join(" | ",
            Podium.Engine.SceneManagement.SceneManager.GetActiveScene().name, SceneManager.nextScene,
            string.Join(",", Enum.GetValues<InGameWinID>().Where(id => id >= 0 && Scene.IsShown(id))), UIGuideManager.Current, UIGuideManager.IsGuiding,
            GameData.GetCoin(), GameData.GetEquipLv(GlobalData.GetStageSportId(2)), Time.timeScale.ToString(CultureInfo.InvariantCulture),
            Scene.Activity.Analytics.Count());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Beside_its_control_a_running_guide_step_lets_nothing_through_and_its_control_leads_on(int step)
    {
        var lesson = new Lesson(step);
        Assert.Equal(step, UIGuideManager.Current);
        Assert.Equal(0f, Time.timeScale);

        UIGuideTap tap = lesson.Guide.GetGuideTap(step);
        if (!GuideMask.TapAround(lesson.Scene.Game, step, tap, lesson.Snapshot)) lesson.Scene.Tap(tap.button);
        lesson.Scene.Opened();

        Assert.True(GameData.GetGuideFin(step), "step " + step + " did not end on its own control");
        if (step < 5) Assert.Equal(step + 1, UIGuideManager.Current);
        else Assert.True(lesson.Scene.Reaches(Stage2Scene), "stage 2 did not start");
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void A_running_guide_step_s_words_and_its_control_s_label_show_undimmed_and_clear_of_the_hand(int step)
    {
        var lesson = new Lesson(step);
        UIGuideTap tap = lesson.Guide.GetGuideTap(step);

        Assert.Empty(GuideDimmer.Dimmed(lesson.Scene.Game, tap));
        Assert.Empty(GuideHand.Hidden(lesson.Scene.Game, tap, tap.button, tap.gameObject));
    }
}
