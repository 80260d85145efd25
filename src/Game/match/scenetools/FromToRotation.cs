namespace Podium.Game;

/// <summary>A scene tool: whenever its direction changes, turns the object so that the direction would face forward.</summary>
public sealed class FromToRotation : Behaviour
{
    public Vector3 curDir = Vector3.up;
    public Vector3 preDir = Vector3.zero;

    protected override void Update()
    {
        if (curDir == preDir) return;
        transform.rotation = Quaternion.FromToRotation(curDir, Vector3.forward);
        preDir = curDir;
    }
}
