namespace Podium.Game;

/// <summary>Registers the game's content with the running engine: templates by path, then the scenes by name. Hosts call it once at start.</summary>
public static class GameBootstrap
{
    public static void Register()
    {
        CoreAssets.Register();
        SpriteCatalog.Register();
        UiFrameworkAssets.Register();
        MatchAssets.Register();
        PostMatchAssets.Register();
        MenuTemplates.Register();
        AthletesAssets.Register();
        RacingAssets.Register();
        GameScenes.Register();
    }
}
