namespace Podium.Engine;

/// <summary>
/// Where particles start and which way they fly, in the system's local frame: a cone opening up the +y axis from a
/// disc of the radius; a sphere, outwards from its centre; a box of the given size, up +y; a circle in the xz plane,
/// outwards.
/// </summary>
public enum ParticleShapeType { Cone, Sphere, Box, Circle }
