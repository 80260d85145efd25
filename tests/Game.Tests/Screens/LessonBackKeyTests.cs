using System.Globalization;
using Podium.Game.Tests.Racing.Support;
using Podium.Game.Tests.Screens.Support;

namespace Podium.Game.Tests.Screens;

/// <summary>
/// The lesson a new player meets over the pages after stage 1: the award page's NEXT, then the next stage's page
/// with its dialog, its upgrade and its PLAY. Both pages' MENU takes Escape, and a step holds the game with the back
/// key off. Escape, pressed all through the lesson, never leaves it and never ends a step; each step's own control
/// still leads on.
/// </summary>
public class LessonBackKeyTests
{
    const int FirstStep = 2, LastStep = 5;
    static readonly InGameWinID[] lessonPages = { InGameWinID.Award, InGameWinID.EnterStageInGame };

    [Fact]
    public void Escape_pressed_all_through_the_lesson_after_stage_1_leaves_neither_page_and_ends_no_step()
    {
        MenuGame menu = FirstRunRoad.IntoStage1();
        var race = new RaceMatch(menu.Game);
        Assert.True(race.PlayUntil(() => BaseMenu.Instance && BaseMenu.Instance.IsShown(InGameWinID.Award), 600f), "no award page");

        for (int step = FirstStep; step <= LastStep; step++)
        {
            EscapeUntil(menu, step);
            string before = Lesson(step);
            menu.Back();
            menu.Back();
            Assert.Equal(before, Lesson(step));
            Assert.Equal(Race100mScene.Name, menu.ActiveScene);
            Touch.Tap(menu.Game, menu.GuideTarget(step));
        }

        Assert.True(menu.Game.RunUntil(() => menu.ActiveScene == SceneManager.LoadingScene, 3f), "PLAY did not start the stage");
        Assert.Equal(Race100mScene.Name, SceneManager.nextScene);
        Assert.True(GameData.GetGuideFin(LastStep));
    }

    /// <summary>Presses Escape again and again while the lesson's pages open and close, up to the step's start.</summary>
    static void EscapeUntil(MenuGame menu, int step)
    {
        for (int press = 0; press < 120 && UIGuideManager.Current != step; press++)
        {
            menu.Back(settle: false);
            Assert.True(menu.ActiveScene == Race100mScene.Name && Shown().Any() && Shown().All(lessonPages.Contains),
                "Escape before step " + step + " left the lesson for: " + Pages() + " in " + menu.ActiveScene);
        }
        Assert.True(UIGuideManager.Current == step, "step " + step + " did not start");
    }

    /// <summary>What the lesson shows: the pages over the match, the running step and whether it ended, the held time.</summary>
    static string Lesson(int step) => string.Join(" | ", Pages(), UIGuideManager.Current, GameData.GetGuideFin(step),
        Time.timeScale.ToString(CultureInfo.InvariantCulture));

    static string Pages() => string.Join(",", Shown());

    /// <summary>The pages over the match whose objects show, closing ones included.</summary>
    static IEnumerable<InGameWinID> Shown() => Enum.GetValues<InGameWinID>().Where(id => id >= 0 && BaseMenu.Instance
        && BaseMenu.Instance.GetInGameWindow(id) is UIPage page && page.gameObject.activeInHierarchy);
}
