namespace Podium.Game;

/// <summary>
/// Bends the springboard's plank while its clip plays: the tip rides down under the diver's landing, then springs
/// back and quivers out. The plank turns about its hinge at the back end.
/// </summary>
public sealed class PlankBend : Behaviour
{
    public const string ClipName = "tiaoban";
    public const float Length = 1.8f;
    /// <summary>How long the tip goes down, as the diver's ride down with the board.</summary>
    public const float DipTime = DiverMotion.BoardSpringTime - DiverMotion.BoardLandTime;
    public const float DipDepth = 0.35f;

    Animation clips;
    Transform hinge;
    float dipAngle;

    protected override void Awake()
    {
        clips = GetComponent<Animation>();
        hinge = transform;
    }

    protected override void Start() => dipAngle = MathF.Asin(DipDepth / MathF.Max(DipDepth, DivingBoards.BoardLength)) * Mathf.Rad2Deg;

    protected override void LateUpdate()
    {
        AnimationState state = clips ? clips[ClipName] : null;
        float angle = state != null && state.enabled ? Angle(state.time) : 0f;
        hinge.localRotation = Quaternion.Euler(angle, 0f, 0f);
    }

    /// <summary>Degrees of the tip down at a moment of the clip.</summary>
    public float Angle(float t)
    {
        if (t < DipTime) return dipAngle * Mathf.SmoothStep(0f, 1f, t / DipTime);
        float after = t - DipTime;
        return dipAngle * MathF.Exp(-3f * after) * MathF.Cos(2f * MathF.PI * 1.8f * after);
    }
}
