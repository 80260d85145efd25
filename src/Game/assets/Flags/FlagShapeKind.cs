namespace Podium.Game;

/// <summary>The few shapes a flag is drawn from.</summary>
public enum FlagShapeKind { Rect, Stripes, Ellipse, Star, Polygon }
