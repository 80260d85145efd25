/*
 * Maps each in-match window id to the method that builds its page, passing the builders as
 * delegates so that registering a page does not itself build it.
 */
namespace Podium.Game;

/// <summary>Registers the match framework's art, its in-match page templates and its pooled effects by resource path.</summary>
public static class MatchAssets
{
    public static void Register()
    {
        SpriteCatalog.Register();
        Page(InGameWinID.Intro4P, IntroTemplate.Build);
        Page(InGameWinID.VS2P, VersusTemplates.BuildPair);
        Page(InGameWinID.VS4P, VersusTemplates.BuildHeat);
        Page(InGameWinID.Top2P, ScoreBarTemplates.BuildPair);
        Page(InGameWinID.Top2PCG, ScoreBarTemplates.BuildChallenge);
        Page(InGameWinID.Top4P, ScoreBarTemplates.BuildHeat);
        Page(InGameWinID.RoundResult, ResultTemplates.BuildRounds);
        Page(InGameWinID.MatchRes2P, ResultTemplates.BuildPair);
        Page(InGameWinID.MatchRes4P, ResultTemplates.BuildHeat);
        Page(InGameWinID.Pause, PauseTemplate.Build);
        EffectTemplates.Register();
    }

    static void Page(InGameWinID id, Func<GameObject> build)
    {
        // Runs before GetPath on every call, ten times in one Register, so Init has to stay
        // harmless when repeated.
        UIInGameResource.Init();
        Resources.RegisterTemplate(UIInGameResource.GetPath(id), build);
    }
}
