namespace Podium.Engine;

/// <summary>
/// What a clip does past its end: Once stops it, Loop starts it again, PingPong plays it back and forth,
/// ClampForever holds the last frame (and keeps playing). Default defers to the clip, then to the Animation, then Once.
/// </summary>
public enum WrapMode { Default = 0, Once = 1, Loop = 2, PingPong = 4, ClampForever = 8 }
