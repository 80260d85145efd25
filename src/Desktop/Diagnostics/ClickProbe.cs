using System.Globalization;

namespace Podium.Desktop.Diagnostics;

/// <summary>
/// Logs each press of the pointer and of the back key, to show that the window's input reaches the game,
/// and sounds them: a click for the pointer, while the back key pauses and resumes the looping music.
/// </summary>
public sealed class ClickProbe : Behaviour
{
    public AudioSource music;
    public AudioClip click;

    protected internal override void Update()
    {
        if (Input.GetMouseButtonDown(0))
        {
            Vector3 p = Input.mousePosition;
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "HostCheck: pointer down at ({0:F0}, {1:F0})", p.x, p.y));
            music.PlayOneShot(click);
        }
        if (Input.GetKeyDown(KeyCode.Escape))
        {
            bool pause = music.isPlaying;
            if (pause) music.Pause();
            else music.UnPause();
            Debug.Log(pause ? "HostCheck: back key, music paused" : "HostCheck: back key, music resumed");
        }
    }
}
