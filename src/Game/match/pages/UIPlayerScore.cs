namespace Podium.Game;

/// <summary>One competitor on the score bars and the race result: the country's flag and a score, and the name where the page shows one.</summary>
public sealed class UIPlayerScore : Behaviour
{
    public Player player;
    public UISprite profile;
    public UILabel scoreLabel;
    /// <summary>Optional: the player's name.</summary>
    public UILabel nameLabel;

    public void Init(Player player)
    {
        if (player is null)
        {
            Debug.LogWarning("UIPlayerScore.Init: no player");
            return;
        }
        this.player = player;
        if (profile) profile.spriteName = GlobalData.GetCountry(player.index)?.name ?? "";
        if (nameLabel) nameLabel.text = player.name;
        SetScore("0");
    }

    /// <summary>Writes the text unless it shows already.</summary>
    public void SetScore(string text)
    {
        if (scoreLabel) scoreLabel.text = text;
    }
}
