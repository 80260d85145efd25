namespace Podium.Game;

/// <summary>
/// The vaulter's pole, drawn as a chain of segments each late frame: carried forward and down on the run-up, then
/// from the box to the hands once planted, bending as the hands come nearer the box than its length, and left
/// leaning back over the pit once let go.
/// </summary>
public sealed class PoleVaultPole : Behaviour
{
    public const float Length = 4.6f;
    public PoleVaultPlayer athlete;
    /// <summary>The back of the box, where the planted pole's tip stands.</summary>
    public Vector3 box;
    public Transform[] segments = Array.Empty<Transform>();
    readonly Bezier2 curve = new();

    protected override void LateUpdate()
    {
        if (!athlete || segments.Length == 0) return;
        Transform body = athlete.transform;
        Transform spine = athlete.playerRenderer ? athlete.playerRenderer.spine : body;
        Vector3 grip = spine.position + spine.up * 0.95f;
        Vector3 tip, butt, bend;
        if (!athlete.IsPlanted)
        {
            butt = grip - body.forward * 0.5f;
            tip = grip + (body.forward * 0.94f - Vector3.up * 0.34f) * (Length - 0.5f);
            bend = Vector3.zero;
        }
        else if (!athlete.IsReleased)
        {
            tip = box;
            butt = grip;
            float d = Vector3.Distance(tip, butt);
            float sag = d < Length ? MathF.Sqrt(Length * Length - d * d) * 0.45f : 0f;
            bend = -body.forward * sag;
        }
        else
        {
            tip = box;
            butt = box + (Vector3.up * 0.9f + body.forward * 0.44f) * Length;
            bend = Vector3.zero;
        }
        curve.Init(tip, (tip + butt) * 0.5f + bend, butt);
        int n = segments.Length;
        Vector3 from = curve.GetPoint(0f);
        for (int i = 0; i < n; i++)
        {
            Vector3 to = curve.GetPoint((i + 1f) / n);
            Transform s = segments[i];
            s.position = (from + to) * 0.5f;
            Vector3 along = to - from;
            if (along.sqrMagnitude > 1e-8f)
                s.rotation = Quaternion.LookRotation(along, MathF.Abs(along.normalized.y) > 0.99f ? Vector3.forward : Vector3.up);
            s.localScale = new Vector3(1f, 1f, along.magnitude);
            from = to;
        }
    }
}
