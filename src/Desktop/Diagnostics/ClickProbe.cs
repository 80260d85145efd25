using System.Globalization;

namespace Podium.Desktop.Diagnostics;

/// <summary>Logs each press of the pointer and of the back key, to show that the window's input reaches the game.</summary>
public sealed class ClickProbe : Behaviour
{
    protected internal override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            Vector3 p = Input.mousePosition;
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "HostCheck: pointer down at ({0:F0}, {1:F0})", p.x, p.y));
        }
        if (Input.GetKeyDown(KeyCode.Escape)) Debug.Log("HostCheck: back key");
    }
}
