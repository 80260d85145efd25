namespace Podium.Game;

/// <summary>
/// The basketball shoot-out: timed rounds in which the user throws as many baskets as the clock allows and the
/// computer scores by its pattern. Three regular rounds, the last with the camera swaying, then shoot-off rounds.
/// </summary>
public sealed class Basket : TimedShootout
{
    /// <summary>The camera pose before each round.</summary>
    public Transform readyCameraTrans;
    /// <summary>The next camera move of this match is its first (it then swings its look from the intro view).</summary>
    public bool isFirst = true;
    /// <summary>The director, wired by the scene builder.</summary>
    public BasketPlayer director;

    public static new Basket Instance => Sporting.Instance as Basket;

    protected override int PointsAchievement => (int)AchievementId.BasketballPoints;

    protected override void ResetDirector() => director.NewGame();

    protected override void WireDirector() => director.sporting = this;

    public override void OnInit()
    {
        isFirst = true;
        base.OnInit();
    }

    public override void NextCount()
    {
        if (director.IsReady) return;
        cameraManager.MoveTo(readyCameraTrans.position, director.lookAtTrans, isFirst, director.SetHolding);
        isFirst = false;
    }
}
