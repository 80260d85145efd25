namespace Podium.Game;

/// <summary>Registers the flags in the interface atlas, the hair models and the athletes' demonstration scene.</summary>
public static class AthletesAssets
{
    public static void Register()
    {
        SpriteCatalog.Register();
        HairStyles.RegisterTemplates();
        Podium.Engine.SceneManagement.SceneManager.RegisterScene(AthletesDemoScene.Name, AthletesDemoScene.Build);
    }
}
