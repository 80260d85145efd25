namespace Podium.Game;

/// <summary>The stadium's sport markers (throwing circles, run-up lines, start marks), one per sport that has one.</summary>
public sealed class ThrowingLine : Singleton<ThrowingLine>
{
    public const int MarkedSports = (int)Sport.Race4x100m + 1;

    /// <summary>Marker objects by sport value.</summary>
    public GameObject[] line = Array.Empty<GameObject>();

    /// <summary>Shows or hides the running sport's marker; the sports after the relay have none.</summary>
    public void SetActive(bool state)
    {
        int sport = (int)GlobalData.GetSport();
        if (sport < 0 || sport >= MarkedSports) return;
        if (line is null || sport >= line.Length || !line[sport]) return;
        line[sport].SetActive(state);
    }
}
