/*
 * Carries one sport's settings as plain mutable fields with no checks of its own, so a change made
 * through one reference shows to every holder of the same row.
 */
namespace Podium.Game;

/// <summary>A row of "Data/level": one playable sport.</summary>
public sealed class LevelData
{
    public int index;
    public Sport sport;
    /// <summary>
    /// Text fields start empty, not null, so an unset one can be measured or joined without a null
    /// check.
    /// </summary>
    public string sportName = "";
    public string sceneName = "";
    public string extraScene = "";
    public string uiName = "";
    public string guideName = "";
    public int color;
    public float min1;
    public float min2;
    public float max1;
    public float max2;
    public float minSpeed;
    public float maxSpeed;
    public float equipBase;
    public float equipAdd;
    public float speedInit;
    public float speedAdd;
    public float deltaSpeed;
    public bool multiPlayer;
    public bool isRecord;
    public string unit = "";
    public string equipName = "";
    public string equipTitle = "";
    public string equipInfo = "";
}
