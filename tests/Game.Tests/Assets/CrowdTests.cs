using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Assets;

public class CrowdTests
{
    public static TheoryData<string> Venues => new() { "stadium", "pool", "velodrome", "gym", "court" };

    static GameObject Build(string venue) => venue switch
    {
        "stadium" => StadiumBuilder.Build(),
        "pool" => PoolBuilder.Build(),
        "velodrome" => VelodromeBuilder.Build(),
        "gym" => GymHallBuilder.Build(),
        _ => TennisCourtBuilder.Build(),
    };

    /// <summary>The crowd meshes of a venue (the court's crowd sits in its stands' mesh) built on a device with the given renderer: how many, and their triangles.</summary>
    static (int meshes, int triangles) Crowd(string venue, string renderer)
    {
        new GameTestHost(new GameTestHost.Options { Device = new DeviceInfo { systemMemorySize = 3000, graphicsDeviceName = renderer } });
        int meshes = 0, triangles = 0;
        foreach (MeshFilter f in Build(venue).GetComponentsInChildren<MeshFilter>(true))
        {
            string name = f.sharedMesh.name;
            if (!name.StartsWith("Crowd", StringComparison.Ordinal) && !(venue == "court" && name == "Stands")) continue;
            meshes++;
            triangles += f.sharedMesh.triangles.Length / 3;
        }
        return (meshes, triangles);
    }

    [Theory]
    [MemberData(nameof(Venues))]
    public void A_software_renderer_seats_the_same_crowd_as_faces_toward_the_field(string venue)
    {
        (int fullMeshes, int full) = Crowd(venue, "AMD Radeon RX 6600");
        (_, int low) = Crowd(venue, "llvmpipe (LLVM 15.0.6, 256 bits)");
        Assert.True(fullMeshes > 0 && full > 0, venue);
        // The stadium's fans are already flat faces; elsewhere two boxes become two quads (the steps stay).
        if (venue == "stadium") Assert.Equal(full, low);
        else Assert.True(low * 3 <= full, $"{venue}: {low} triangles against {full}");
    }

    [Theory]
    [InlineData("stadium", 8)]
    [InlineData("pool", 2)]
    [InlineData("velodrome", 8)]
    public void Long_stands_are_built_in_sections_a_camera_can_leave_out(string venue, int sections)
    {
        Assert.True(Crowd(venue, "").meshes >= sections);
    }
}
