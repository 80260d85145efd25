namespace Podium.Game;

/// <summary>The icon of the event being played, on a sprite of a match page.</summary>
public sealed class EventIcon : Behaviour
{
    protected override void Awake()
    {
        UISprite sprite = GetComponent<UISprite>();
        if (sprite) sprite.spriteName = GlobalData.GetSport().ToString();
    }
}
