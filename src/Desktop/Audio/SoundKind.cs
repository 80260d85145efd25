namespace Podium.Desktop.Audio;

/// <summary>The sounds the host can make up for clips that have no audio file.</summary>
public enum SoundKind { Blip, Click, Chime, Whistle, Gun, Splash, Crowd, Coins, Melody }
