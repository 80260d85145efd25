using System.Globalization;

namespace Podium.Game;

/// <summary>Scoring of the bar and weight events: the score bar shows each side's best height or weight and its failures.</summary>
public sealed class ChallengeScoringSystem : ScoringSystem
{
    const string noRecord = "-";

    public string Unit { get; set; } = "";
    public new Action<string, int, string, int> onPlayScore;

    public static new ChallengeScoringSystem Instance => ScoringSystem.Instance as ChallengeScoringSystem;

    public override void InitRound(bool isReset)
    {
        CurMasterScore = CurOtherScore = 0f;
        if (onPlayScore is null) return;
        ChallengeRoundSystem rounds = ChallengeRoundSystem.Instance;
        int masterFailures = rounds ? rounds.GetChallenge(0) : 0;
        int otherFailures = rounds ? rounds.GetChallenge(1) : 0;
        onPlayScore(RecordText(MasterRecord), masterFailures, RecordText(OtherRecord), otherFailures);
    }

    string RecordText(float record) =>
        record > 0f ? record.ToString("G7", CultureInfo.InvariantCulture) + Unit : noRecord;
}
