namespace Podium.Game;

/// <summary>
/// A venue's material for what everything else stands in front of (the ground, a floor, the walls): a copy drawn
/// after the rest of the solid scene, so the parts that athletes, stands and props hide are never coloured in.
/// Software rendering pays for every pixel, and a venue's ground is most of the screen.
/// </summary>
public static class BackdropMaterial
{
    /// <summary>The queue after the solid geometry's (2000) and before the see-through's.</summary>
    public const int Queue = 2001;

    public static Material From(Material material) => new(material) { name = material.name + " backdrop", renderQueue = Queue };
}
