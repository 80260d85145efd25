/*
 * Names the shapes Mesh.Primitive and Primitives.Create take; Sphere is zero.
 */
namespace Podium.Engine;

public enum PrimitiveType { Sphere, Capsule, Cylinder, Cube, Plane, Quad }
