namespace Podium.Engine;

/// <summary>How much the drawing may cost: chosen by the game from the graphics device, or set by the user.</summary>
public enum GraphicsLevel { Auto, Low, Full }
