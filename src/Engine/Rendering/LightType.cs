/*
 * Names the kinds of light; Directional is zero, the enum's default.
 */
namespace Podium.Engine;

public enum LightType { Directional, Point, Spot }
