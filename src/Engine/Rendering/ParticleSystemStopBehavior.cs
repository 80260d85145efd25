namespace Podium.Engine;

/// <summary>Whether a stop lets the living particles die out or removes them at once.</summary>
public enum ParticleSystemStopBehavior { StopEmittingAndClear = 0, StopEmitting = 1 }
