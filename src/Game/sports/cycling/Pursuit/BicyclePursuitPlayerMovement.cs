namespace Podium.Game;

/// <summary>A pursuit rider: steered round the oval, finishing within 50 m of the distance; a "Landscape" volume asks the camera for its snapshot.</summary>
public sealed class BicyclePursuitPlayerMovement : BicyclePlayerMovement
{
    public const string landscapeTag = VelodromeLayout.LandscapeTag;
    public const float snapShotTime = 0.7f;

    protected override float FinishWindow => 50f;

    public override void UpdatePos() => RideSteered();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other && other.CompareTag(landscapeTag))
        {
            PursuitSnapShot.Take(CameraManager.Instance, CurSpeed, snapShotTime);
            return;
        }
        base.OnTriggerEnter(other);
    }

    protected override bool ClearsOnLeaving(Collider other) => other.CompareTag(endLineTag);
}
