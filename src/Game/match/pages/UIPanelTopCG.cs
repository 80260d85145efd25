namespace Podium.Game;

/// <summary>The score bar of the height and weight events: beside the two marks, a marker for every attempt left.</summary>
public sealed class UIPanelTopCG : UIPanelTop
{
    public GameObject[] player0Cg = Array.Empty<GameObject>();
    public GameObject[] player1Cg = Array.Empty<GameObject>();

    /// <summary>A new stage starts with every attempt marker showing again.</summary>
    public override void InitGame(Tournament tournament, TournamentType type)
    {
        base.InitGame(tournament, type);
        ShowMarkers(player0Cg);
        ShowMarkers(player1Cg);
    }

    /// <summary>Both marks, and as many markers hidden per side as attempts it has used.</summary>
    public void PlayScore(string masterScore, int masterChallenge, string otherScore, int otherChallenge)
    {
        PlayScore(masterScore, otherScore);
        HideMarkers(player0Cg, masterChallenge);
        HideMarkers(player1Cg, otherChallenge);
    }

    static void HideMarkers(GameObject[] markers, int count)
    {
        for (int i = 0; i < count && i < markers.Length; i++)
            if (markers[i]) markers[i].SetActive(false);
    }

    static void ShowMarkers(GameObject[] markers)
    {
        for (int i = 0; i < markers.Length; i++)
            if (markers[i]) markers[i].SetActive(true);
    }
}
