/*
 * Adds nothing to Renderer but a concrete type to attach.
 */
namespace Podium.Engine;

public sealed class MeshRenderer : Renderer { }
