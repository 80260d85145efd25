namespace Podium.Engine;

/// <summary>A sound by resource path; the host plays its file, or a synthesised sound when there is none.</summary>
public sealed class AudioClip : EngineObject
{
    string clipName;

    public AudioClip(string name, float length, string filePath)
    {
        clipName = name;
        this.length = length;
        this.filePath = filePath;
    }

    public override string name { get => clipName; set => clipName = value ?? ""; }
    public float length { get; }
    /// <summary>The audio file behind the clip; none when the host synthesises it.</summary>
    public string filePath { get; }
    /// <summary>The path the clip was loaded by, such as "Audio/music/menu"; the host picks a synthesised sound by it.</summary>
    public string resourcePath { get; init; } = "";
}
