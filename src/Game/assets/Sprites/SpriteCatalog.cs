namespace Podium.Game;

/// <summary>Registers every sprite family of the game in the interface atlas; each family adds its own sprites.</summary>
public static class SpriteCatalog
{
    public static void Register()
    {
        NoticeSprites.Register(UIAtlas.Default);
        StampSprites.Register(UIAtlas.Default);
        GuideSprites.Register(UIAtlas.Default);
        MenuSprites.Register(UIAtlas.Default);
        MissionSprites.Register(UIAtlas.Default);
        SportIconSprites.Register(UIAtlas.Default);
        EquipSprites.Register(UIAtlas.Default);
    }
}
