namespace Podium.Game;

/// <summary>A scene tool: while switched on, reads its position each frame (to watch under a debugger); it prints nothing.</summary>
public sealed class PrintPos : Behaviour
{
    public bool isPrint;
    Vector3 position;

    public Vector3 Position => position;

    protected override void Update()
    {
        if (isPrint) position = transform.position;
    }
}
