namespace Podium.Game;

/// <summary>A callback with no arguments that answers yes or no.</summary>
public delegate bool BoolDelegate();
