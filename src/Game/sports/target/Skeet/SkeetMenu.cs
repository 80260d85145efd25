namespace Podium.Game;

/// <summary>The skeet control panel and page host: the round's bullets and the spare ones left for the heat.</summary>
public sealed class SkeetMenu : BaseMenu
{
    public UILabel bulletLabel, extraBulletLabel;
    public GameObject remainBullet;

    public static new SkeetMenu Instance => BaseMenu.Instance as SkeetMenu;

    public void InitGame() => SetShown(false);

    public void InitRound() => SetShown(true);

    public void OnCounting(int count)
    {
        if (bulletLabel) bulletLabel.text = count.ToString();
    }

    public void OnExtraCounting(int count)
    {
        if (extraBulletLabel) extraBulletLabel.text = count.ToString();
    }

    void SetShown(bool state)
    {
        if (remainBullet && remainBullet.activeSelf != state) remainBullet.SetActive(state);
    }
}
