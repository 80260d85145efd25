/*
 * Binds the resource path of each after-match page to the method that builds it, so that once
 * Register has run a page can be created from code by its path.
 */
namespace Podium.Game;

/// <summary>Registers the art and the templates of the pages after a match, by their resource paths.</summary>
public static class PostMatchAssets
{
    public static void Register()
    {
        SpriteCatalog.Register();
        // Comes before the Page calls, which take their paths from UIInGameResource.
        UIInGameResource.Init();
        Page(InGameWinID.Award, AwardTemplate.Build);
        Page(InGameWinID.EnterStageInGame, UpgradePageTemplates.BuildEnterStage);
        Page(InGameWinID.Boost, UpgradePageTemplates.BuildBoost);
        Page(InGameWinID.ArenaMatchRes, ArenaResultTemplate.Build);
        Page(InGameWinID.InGameStore, StoreTemplates.BuildStore);
        Page(InGameWinID.InGameLTO, StoreTemplates.BuildOffer);
        Page(InGameWinID.LevelUp, SmallPageTemplates.BuildLevelUp);
        Page(InGameWinID.ArenaUp, SmallPageTemplates.BuildArenaUp);
        Page(InGameWinID.UnlockArena, SmallPageTemplates.BuildUnlockArena);
        Page(InGameWinID.Rate, SmallPageTemplates.BuildRate);
        Page(InGameWinID.MaxLevel, SmallPageTemplates.BuildMaxLevel);
        // The guide is registered under its own path constant rather than through a window id.
        Resources.RegisterTemplate(InGameGuide.TemplatePath, GuideInGameTemplate.Build);
    }

    static void Page(InGameWinID id, Func<GameObject> build) => Resources.RegisterTemplate(UIInGameResource.GetPath(id), build);
}
