namespace Podium.Game.Tests.Fuzz;

/// <summary>Points of the career a random player of the menus starts from.</summary>
public enum MenuProfile
{
    /// <summary>A fresh profile: the first Home, its welcome and the country choice.</summary>
    FirstRun,
    /// <summary>The first match played; the equipment, sports, missions, league and player card lessons still to come.</summary>
    GuidesHalfSeen,
    /// <summary>Far into the career with two arenas open, a series under way and only the league's lesson unseen.</summary>
    LeagueUnlocked,
    /// <summary>Every stage, sport, level and arena reached, coins to spare, every lesson seen.</summary>
    EverythingUnlocked,
}
