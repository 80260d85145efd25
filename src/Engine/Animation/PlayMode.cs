namespace Podium.Engine;

/// <summary>Which other clips a Play or CrossFade stops: those of the same layer, or all of them.</summary>
public enum PlayMode { StopSameLayer = 0, StopAll = 4 }
