namespace Podium.Game;

/// <summary>Registers the templates of the window framework: the notice pages and the tutorial guide overlay.</summary>
public static class UiFrameworkAssets
{
    public static void Register()
    {
        NoticeTemplates.Register();
        GuideTemplates.Register();
    }
}
