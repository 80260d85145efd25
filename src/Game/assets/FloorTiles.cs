namespace Podium.Game;

/// <summary>
/// A floor of square tiles in two colours laid as one quad: the host works out each pixel's tile from the mesh's
/// own x and z. Laid a quad a tile, the pool's floor was a thousand quads, and software rendering pays for every
/// triangle on the screen; the few instructions a pixel take back part of what they save.
/// </summary>
public static class FloorTiles
{
    /// <summary>The shader name a tiled material carries.</summary>
    public const string Shader = "Tiles";
    public const string EvenColorProperty = "_EvenTile", OddColorProperty = "_OddTile";
    /// <summary>x and z (in the mesh's space) of a corner of an even tile, and the side of a tile.</summary>
    public const string GridProperty = "_TileGrid";

    /// <summary>
    /// A copy of the material with tiles of the given side from the corner at (x, z): the tile there and those whose
    /// column and row from it add up to an even number take the even colour, the others the odd one.
    /// </summary>
    public static Material From(Material material, Color even, Color odd, float x, float z, float side)
    {
        var tiled = new Material(material) { name = material.name + " tiles", shader = Shader };
        tiled.SetColor(EvenColorProperty, even);
        tiled.SetColor(OddColorProperty, odd);
        tiled.SetVector(GridProperty, new Vector4(x, z, side, 0f));
        return tiled;
    }

    public static bool IsTiled(Material material) => material is not null && material.shader == Shader && material.GetVector(GridProperty).z > 0f;
}
