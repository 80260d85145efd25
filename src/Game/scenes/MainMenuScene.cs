namespace Podium.Game;

/// <summary>
/// The menu scene "MainMenu": the stadium backdrop, the interface root with the window manager over it, the
/// logging gate switched on for the framework's diagnostics, and the start-up driver.
/// </summary>
public static class MainMenuScene
{
    public const string Name = "MainMenu";

    public static void Build()
    {
        GameObject stadium = MenuBackdrop.Build();
        new GameObject("DebuggerSystem").AddComponent<DebuggerSystem>().EnableSystem = true;
        UIRoot root = UIRoot.Create("UI Root");
        var managerObject = new GameObject("UICenterManager");
        managerObject.SetActive(false);
        UICenterManager manager = managerObject.AddComponent<UICenterManager>();
        manager.UIRoot = root.transform;
        managerObject.SetActive(true);
        var driverObject = new GameObject("MenuDriver");
        driverObject.SetActive(false);
        MenuDriver driver = driverObject.AddComponent<MenuDriver>();
        driver.bg = stadium;
        driver.uiRoot = root.transform;
        driverObject.SetActive(true);
    }
}
