namespace Podium.Game;

/// <summary>Registers the flags in the interface atlas, and the hair models.</summary>
public static class AthletesAssets
{
    public static void Register()
    {
        SpriteCatalog.Register();
        HairStyles.RegisterTemplates();
    }
}
