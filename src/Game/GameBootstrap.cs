namespace Podium.Game;

/// <summary>Registers the game's scenes and resources with the engine.</summary>
public static class GameBootstrap
{
    public static void Register()
    {
        CoreAssets.Register();
        AthletesAssets.Register();
    }
}
