namespace Podium.Engine;

/// <summary>Spheres and capsules are both a segment with a radius (a sphere's segment is a point); boxes are oriented boxes.</summary>
internal enum ShapeKind { Round, Box }
