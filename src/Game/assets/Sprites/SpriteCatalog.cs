namespace Podium.Game;

/// <summary>
/// Registers every sprite family of the game in the interface atlas; each family adds its own sprites. The atlas
/// is shared by every engine in the process and its art never changes, so it is filled once: filling it again
/// would make every sprite of a running game rebuild itself.
/// </summary>
public static class SpriteCatalog
{
    static readonly object gate = new();
    static bool isRegistered;

    public static void Register()
    {
        lock (gate)
        {
            if (isRegistered) return;
            UIAtlas atlas = UIAtlas.Default;
            NoticeSprites.Register(atlas);
            StampSprites.Register(atlas);
            GuideSprites.Register(atlas);
            MenuSprites.Register(atlas);
            MissionSprites.Register(atlas);
            SportIconSprites.Register(atlas);
            EquipSprites.Register(atlas);
            // In the order the families overlay each other: a later family's sprite of a name wins.
            MatchSprites.Register(atlas);
            MechanicSprites.Register(atlas);
            SportIconSprites.Register(atlas);
            PageSprites.Register(atlas);
            AwardSprites.Register(atlas);
            ShopSprites.Register(atlas);
            GradeSprites.Register(atlas);
            FlagSprites.Register(atlas);
            RaceSprites.Register(atlas);
            ArcherySprites.Register(atlas);
            ShotSprites.Register(atlas);
            BonusSprites.Register(atlas);
            isRegistered = true;
        }
    }
}
