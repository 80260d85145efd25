namespace Podium.Engine;

/// <summary>The vector shapes a sprite is drawn from.</summary>
public enum SpriteShapeKind { Rect, RoundedRect, Ellipse, Ring, Polygon, Star, Stripes, Line, Glyph }
