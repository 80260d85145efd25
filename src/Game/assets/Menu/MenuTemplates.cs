/*
 * Binds window ids to the builder methods that create their object trees. Register prepares the
 * path table, then the private overload turns each id into its resource path and stores the
 * builder under it. Builders are passed as delegates, so nothing is built during registration.
 */
namespace Podium.Game;

/// <summary>Registers the menu windows' templates at "UIMenu/UI" + their id names.</summary>
public static class MenuTemplates
{
    /// <summary>
    /// Init comes first because each registration below asks UIResourceDefine for its path. A new
    /// window needs its own line here, or no builder is stored under its path.
    /// </summary>
    public static void Register()
    {
        UIResourceDefine.Init();
        Register(WindowID.Home, HomeTemplate.Build);
        Register(WindowID.Stage, StageTemplate.Build);
        Register(WindowID.Sport, SportTemplate.Build);
        Register(WindowID.Arena, ArenaTemplate.Build);
        Register(WindowID.EnterArena, ArenaTemplate.BuildEnterArena);
        Register(WindowID.EnterStage, PopUpTemplates.BuildEnterStage);
        Register(WindowID.EnterSport, PopUpTemplates.BuildEnterSport);
        Register(WindowID.UnlockSport, PopUpTemplates.BuildUnlockSport);
        Register(WindowID.Mission, MissionTemplates.BuildMission);
        Register(WindowID.MissionReward, MissionTemplates.BuildMissionReward);
        Register(WindowID.Achieve, AchieveTemplate.Build);
        Register(WindowID.PlayerInfo, PlayerTemplates.BuildPlayerInfo);
        Register(WindowID.Country, PlayerTemplates.BuildCountry);
        Register(WindowID.SelectCountry, PlayerTemplates.BuildSelectCountry);
        Register(WindowID.EventRecord, PlayerTemplates.BuildEventRecord);
        Register(WindowID.Option, OptionTemplates.BuildOption);
        Register(WindowID.Credit, OptionTemplates.BuildCredit);
        Register(WindowID.Quit, OptionTemplates.BuildQuit);
        Register(WindowID.Bonus, BonusTemplate.Build);
        Register(WindowID.Store, CoinStoreTemplates.BuildStore);
        Register(WindowID.LTO, CoinStoreTemplates.BuildOffer);
    }

    /// <summary>
    /// The key comes from GetPath, so a loader has to ask for the same path to reach the builder.
    /// </summary>
    static void Register(WindowID id, Func<GameObject> build) => Resources.RegisterTemplate(UIResourceDefine.GetPath(id), build);
}
