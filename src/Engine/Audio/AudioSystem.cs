using System.IO;

namespace Podium.Engine;

/// <summary>The runtime's sound: clips by path and the sources that play them.</summary>
public sealed class AudioSystem
{
    internal readonly List<AudioSource> sources = new();

    /// <summary>Where sound goes; nothing plays until a host sets a real output.</summary>
    public IAudioOutput Output = new NullAudioOutput();

    internal AudioSystem() { }

    public IReadOnlyList<AudioSource> Sources => sources;

    internal AudioClip CreateClip(string path, string root)
    {
        if (!path.StartsWith("Audio/", StringComparison.Ordinal)) return null;
        string name = Path.GetFileName(path);
        foreach (string ext in new[] { ".wav", ".ogg", ".mp3" })
        {
            string file = Path.Combine(root, path + ext);
            if (File.Exists(file)) return new AudioClip(name, 1f, file) { resourcePath = path };
        }
        return new AudioClip(name, path.StartsWith("Audio/music/", StringComparison.Ordinal) ? 30f : 0.5f, null) { resourcePath = path };
    }

    /// <summary>Advances playback once per frame.</summary>
    internal void Update()
    {
        float dt = EngineRuntime.Current.Time.unscaledDeltaTime;
        for (int i = 0; i < sources.Count; i++) sources[i].Advance(dt);
    }
}
