namespace Podium.Game;

/// <summary>One competitor on the intro and versus pages: the country's flag and the player's name.</summary>
public sealed class UIPlayerName : Behaviour
{
    public Player player;
    public UISprite profile;
    public UILabel nameLabel;

    public void Init(Player player)
    {
        if (player is null)
        {
            Debug.LogWarning("UIPlayerName.Init: no player");
            return;
        }
        this.player = player;
        if (nameLabel) nameLabel.text = player.name;
        if (profile) profile.spriteName = GlobalData.GetCountry(player.index)?.name ?? "";
    }
}
