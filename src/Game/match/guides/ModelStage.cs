namespace Podium.Game;

/// <summary>
/// Holds a model picture's camera rig in the world while its page moves and scales with the interface: the rig
/// stands at <see cref="worldPosition"/>, unturned, at a world scale of <see cref="ModelGuide.designScale"/>, so the
/// camera's local position is given in the units the model pictures are laid out in.
/// </summary>
public sealed class ModelStage : Behaviour
{
    public Vector3 worldPosition;

    protected override void OnEnable() => Pin();

    protected override void LateUpdate() => Pin();

    void Pin()
    {
        Transform t = transform;
        t.rotation = Quaternion.identity;
        t.position = worldPosition;
        Vector3 parentScale = t.parent ? t.parent.lossyScale : Vector3.one;
        float s = ModelGuide.designScale;
        t.localScale = new Vector3(Share(s, parentScale.x), Share(s, parentScale.y), Share(s, parentScale.z));
    }

    static float Share(float wanted, float parent) => MathF.Abs(parent) > 1e-6f ? wanted / parent : wanted;
}
