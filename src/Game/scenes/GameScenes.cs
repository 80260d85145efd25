/*
 * Pairs scene names with the static methods that build them and hands each pair to the engine's
 * scene manager, reached through the alias below. The builders are passed as method references and
 * not called, so registering a scene creates none of its objects. Register covers the game's own
 * scenes and also sets up the event guides, while RegisterLooks covers the look scenes. IsLook
 * keeps no record of what was registered: it compares the name with a fixed list, so it answers
 * the same whether or not RegisterLooks has run.
 */
using EngineScenes = Podium.Engine.SceneManagement.SceneManager;

namespace Podium.Game;

/// <summary>
/// Every scene of the game, registered here and nowhere else: the game's own scenes, which the start-up
/// registers, and beside them the look scenes (page previews and demos), which only a host that asks for one
/// registers, so they stay off the game's start-up road.
/// </summary>
public static class GameScenes
{
    /// <summary>The menus, the loading screen and the events.</summary>
    public static void Register()
    {
        EngineScenes.RegisterScene(MainMenuScene.Name, MainMenuScene.Build);
        EngineScenes.RegisterScene(LoadingScene.Name, LoadingScene.Build);
        EventGuidePages.Register();
        // The guide is handed the race distance from the scene's own constant, so the length is
        // written in one place and a change to it reaches the guide too. The other guide calls
        // below that take a distance work the same way.
        Race100mGuide.Register(Race100mScene.RaceDistance);
        EngineScenes.RegisterScene(Race100mScene.Name, Race100mScene.Build);
        Race400mGuide.Register(Race400mScene.RaceDistance);
        EngineScenes.RegisterScene(Race400mScene.Name, Race400mScene.Build);
        EngineScenes.RegisterScene(Race1500mScene.Name, Race1500mScene.Build);
        Race4x100mGuide.Register(Race4x100mScene.RaceDistance);
        EngineScenes.RegisterScene(Race4x100mScene.Name, Race4x100mScene.Build);
        // The 110 m passed here is the constant from which HurdleScene also derives its first
        // hurdle line, FinishZ + 110 - 10, so changing it moves the hurdles as well as the guide's
        // figure.
        HurdleGuide.Register(HurdleScene.RaceDistance);
        EngineScenes.RegisterScene(HurdleScene.Name, HurdleScene.Build);
        EngineScenes.RegisterScene(LongJumpScene.Name, LongJumpScene.Build);
        EngineScenes.RegisterScene(TripleJumpScene.Name, TripleJumpScene.Build);
        EngineScenes.RegisterScene(HighJumpScene.Name, HighJumpScene.Build);
        EngineScenes.RegisterScene(PoleVaultScene.Name, PoleVaultScene.Build);
        EngineScenes.RegisterScene(VaultScene.Name, VaultScene.Build);
        EngineScenes.RegisterScene(ShotputScene.Name, ShotputScene.Build);
        EngineScenes.RegisterScene(DiscusScene.Name, DiscusScene.Build);
        EngineScenes.RegisterScene(HammerScene.Name, HammerScene.Build);
        EngineScenes.RegisterScene(FreeStyleScene.Name, FreeStyleScene.Build);
        // A builder takes no arguments and so can't be told which name it was registered under; a
        // class with several scenes therefore needs a separate method and name for each.
        EngineScenes.RegisterScene(StrokeScene.BackStrokeName, StrokeScene.BuildBackStroke);
        EngineScenes.RegisterScene(StrokeScene.BreastStrokeName, StrokeScene.BuildBreastStroke);
        EngineScenes.RegisterScene(StrokeScene.ButterflyStrokeName, StrokeScene.BuildButterflyStroke);
        EngineScenes.RegisterScene(FreeStyle4x100mScene.Name, FreeStyle4x100mScene.Build);
        EngineScenes.RegisterScene(DivingScene.SpringboardName, DivingScene.BuildSpringboard);
        EngineScenes.RegisterScene(DivingScene.PlatformName, DivingScene.BuildPlatform);
        EngineScenes.RegisterScene(BasketScene.Name, BasketScene.Build);
        EngineScenes.RegisterScene(SoccerScene.Name, SoccerScene.Build);
        EngineScenes.RegisterScene(TennisScene.Name, TennisScene.Build);
        EngineScenes.RegisterScene(TableScene.Name, TableScene.Build);
        EngineScenes.RegisterScene(BadmintonScene.Name, BadmintonScene.Build);
        EngineScenes.RegisterScene(ArcheryScene.Name, ArcheryScene.Build);
        // The plain Name belongs to the precision scene alone, and rapid fire has its own; in the
        // skeet pair below, Name likewise means the single.
        EngineScenes.RegisterScene(ShotScene.Name, ShotScene.BuildPrecision);
        EngineScenes.RegisterScene(ShotScene.SnapShotName, ShotScene.BuildRapidFire);
        EngineScenes.RegisterScene(SkeetScene.Name, SkeetScene.BuildSingle);
        EngineScenes.RegisterScene(SkeetScene.DoubleName, SkeetScene.BuildDouble);
        EngineScenes.RegisterScene(HorizontalBarScene.Name, HorizontalBarScene.Build);
        EngineScenes.RegisterScene(RingScene.Name, RingScene.Build);
        EngineScenes.RegisterScene(WeightLiftingScene.Name, WeightLiftingScene.Build);
        VelodromeScene.RegisterGuides();
        EngineScenes.RegisterScene(VelodromeScene.PursuitName, VelodromeScene.BuildPursuit);
        EngineScenes.RegisterScene(VelodromeScene.SprintName, VelodromeScene.BuildSprint);
        EngineScenes.RegisterScene(VelodromeScene.TimeTrialName, VelodromeScene.BuildTimeTrial);
    }

    /// <summary>The look scenes: the match pages, the framework's pages, the post-match pages, the athletes, the input mechanics and the scene tools.</summary>
    public static void RegisterLooks()
    {
        // These six names are repeated in IsLook, so a look scene added here must be added there
        // too, or IsLook returns false for it. Its name must be a const, because IsLook matches
        // with constant patterns, which compare exactly and by case.
        EngineScenes.RegisterScene(MatchPagesScene.Name, MatchPagesScene.Build);
        EngineScenes.RegisterScene(UiDemoScene.Name, UiDemoScene.Build);
        EngineScenes.RegisterScene(PostMatchDemoScene.Name, PostMatchDemoScene.Build);
        EngineScenes.RegisterScene(AthletesDemoScene.Name, AthletesDemoScene.Build);
        EngineScenes.RegisterScene(MechanicsScene.Name, MechanicsScene.Build);
        EngineScenes.RegisterScene(SceneToolsScene.Name, SceneToolsScene.Build);
    }

    /// <summary>Whether the name is one of the look scenes.</summary>
    public static bool IsLook(string name) =>
        name is MatchPagesScene.Name or UiDemoScene.Name or PostMatchDemoScene.Name or AthletesDemoScene.Name
            or MechanicsScene.Name or SceneToolsScene.Name;
}
