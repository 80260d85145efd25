using System.Globalization;

namespace Podium.Game;

/// <summary>A scene tool: on each press of the primary button, puts a numbered cube at the main camera's world point of the pointer.</summary>
public sealed class TestScreenToWorldPoint : Behaviour
{
    public int count;

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0)) return;
        Camera cam = Camera.main;
        if (!cam) return;
        Vector3 pointer = Input.mousePosition;
        Vector3 pos = cam.ScreenToWorldPoint(new Vector3(pointer.x, pointer.y, 0f));
        GameObject cube = GameObject.CreatePrimitive(PrimitiveType.Cube);
        cube.transform.position = pos;
        cube.name = (count + 1).ToString(CultureInfo.InvariantCulture) + " cube pos= " + pos;
        count++;
    }
}
