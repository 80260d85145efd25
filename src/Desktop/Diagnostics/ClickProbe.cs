using System.Globalization;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// Logs every press of the pointer (two inside one frame as two) and of the back key, to show that the window's input reaches the game,
/// and sounds them: a click for the pointer, while the back key pauses and resumes the looping music.
/// </summary>
public sealed class ClickProbe : Behaviour
{
    public AudioSource music;
    public AudioClip click;

    protected internal override void Update()
    {
        InputState input = EngineRuntime.Current.Input;
        for (int i = 0; i < input.pointerEdgeCount; i++)
        {
            PointerEdge e = input.GetPointerEdge(i);
            if (e.button != 0 || !e.pressed) continue;
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "HostCheck: pointer down at ({0:F0}, {1:F0})", e.position.x, e.position.y));
            music.PlayOneShot(click);
        }
        if (Podium.Engine.Input.GetKeyDown(KeyCode.Escape))
        {
            bool pause = music.isPlaying;
            if (pause) music.Pause();
            else music.UnPause();
            Debug.Log(pause ? "HostCheck: back key, music paused" : "HostCheck: back key, music resumed");
        }
    }
}
