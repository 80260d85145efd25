namespace Podium.Game;

/// <summary>The sprite names of the three medals in the interface atlas.</summary>
public static class MedalSprite
{
    public const string Gold = "jiangpai_jin";
    public const string Silver = "jiangpai_yin";
    public const string Bronze = "jiangpai_tong";
}
