namespace Podium.Game;

/// <summary>The achievements by name: the value is the index into saved progress, the table row is value + 1.</summary>
public enum AchievementId
{
    Sprint100mTime = 0,
    TripleJumpDistance = 1,
    HammerDistance = 2,
    Swim100mTime = 3,
    PlatformDivingScore = 4,
    TimeTrialTime = 5,
    HorizontalBarScore = 6,
    AirPistolScore = 7,
    PenaltyGoals = 8,
    BasketballPoints = 9,
    UnlockSports = 10,
    GoldMedals = 11,
    CareerStage = 12,
    LeagueGrade = 13,
    DailyMissions = 14,
    MatchesFinished = 15,
    LeagueSeriesFinished = 16,
    SportsAtLevel3 = 17,
    SportsAtLevel5 = 18,
    SportsAtLevel10 = 19,
    FourthPlaces = 20,
}
