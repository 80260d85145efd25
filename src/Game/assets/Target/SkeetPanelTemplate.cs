/*
 * Builds the skeet shell counter in code and returns the SkeetMenu wired to it; the two numbers
 * and their captions are children of one badge, so switching that badge shows or hides them
 * together.
 */
namespace Podium.Game;

/// <summary>The skeet control panel: a badge low on the left with the round's shells and the spare shells.</summary>
public static class SkeetPanelTemplate
{
    public static SkeetMenu Build(GameObject uiRoot)
    {
        GameObject panel = UITools.AddChild(uiRoot, "SkeetPanel");
        PlayPanel.On(panel);
        SkeetMenu menu = panel.AddComponent<SkeetMenu>();
        GameObject badge = TemplateKit.Sprite(panel, "RemainBullet", MatchSprites.ButtonOrange, 190, 64, 10).gameObject;
        badge.transform.localPosition = new Vector3(-130f, -350f, 0f);
        // Each column is 80 wide: centred at x -50 and 45 they span -90 to -10 and 5 to 85, inside
        // the 190-wide badge's half width of 95.
        TemplateKit.Label(badge, "Shells", "Shells", 18, 80, 24, 11, Color.white).transform.localPosition = new Vector3(-50f, 14f, 0f);
        TemplateKit.Label(badge, "Spare", "Spare", 18, 80, 24, 11, Color.white).transform.localPosition = new Vector3(45f, 14f, 0f);
        menu.bulletLabel = TemplateKit.Label(badge, "Bullets", "0", 28, 80, 32, 11, Color.white);
        menu.bulletLabel.transform.localPosition = new Vector3(-50f, -12f, 0f);
        menu.extraBulletLabel = TemplateKit.Label(badge, "ExtraBullets", "0", 28, 80, 32, 11, Color.white);
        menu.extraBulletLabel.transform.localPosition = new Vector3(45f, -12f, 0f);
        menu.remainBullet = badge;
        // Hides just the badge: the panel object carrying the menu is not switched off here, and
        // menu.remainBullet keeps the reference needed to show the badge.
        badge.SetActive(false);
        return menu;
    }
}
