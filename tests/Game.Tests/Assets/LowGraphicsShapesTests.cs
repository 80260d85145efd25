using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Assets;

public class LowGraphicsShapesTests
{
    const string Software = "llvmpipe (LLVM 15.0.6, 256 bits)", Card = "AMD Radeon RX 6600";

    static void Device(string renderer)
    {
        new GameTestHost(new GameTestHost.Options { Device = new DeviceInfo { systemMemorySize = 3000, graphicsDeviceName = renderer } });
        HairStyles.RegisterTemplates();
    }

    static Mesh Ropes(string renderer)
    {
        Device(renderer);
        foreach (MeshFilter f in PoolBuilder.Build().GetComponentsInChildren<MeshFilter>(true))
            if (f.sharedMesh.name == "Lanes") return f.sharedMesh;
        throw new InvalidOperationException("the pool has no lane ropes");
    }

    [Fact]
    public void A_software_renderer_draws_the_same_lane_ropes_from_wall_to_wall_with_a_fraction_of_the_triangles()
    {
        Mesh full = Ropes(Card), low = Ropes(Software);
        Assert.True(low.triangles.Length * 2 < full.triangles.Length, $"{low.triangles.Length / 3} triangles against {full.triangles.Length / 3}");
        Bounds a = full.bounds, b = low.bounds;
        Assert.Equal(a.min.x, b.min.x, 3);
        Assert.Equal(a.max.x, b.max.x, 3);
        Assert.Equal(a.max.y, b.max.y, 3);
        Assert.InRange(b.min.z, a.min.z - 0.2f, a.min.z + 0.2f);
        Assert.InRange(b.max.z, a.max.z - 0.2f, a.max.z + 0.2f);
    }

    [Theory]
    [InlineData(Software, true)]
    [InlineData(Card, false)]
    public void The_eyes_and_nose_are_coarse_beads_only_under_a_software_renderer(string renderer, bool coarse)
    {
        Device(renderer);
        AthleteRig rig = AthleteBody.Create("A", 0, CountryFlags.Get("Kenya"), GlobalData.skinColors[1], 0);
        Mesh face = rig.head.Find("Face").GetComponent<MeshFilter>().sharedMesh;
        foreach (string part in new[] { "EyeL", "EyeR", "Nose" })
        {
            Mesh mesh = rig.head.Find(part).GetComponent<MeshFilter>().sharedMesh;
            Assert.Equal(coarse, mesh.triangles.Length * 4 <= face.triangles.Length);
            Assert.Equal(1f, mesh.bounds.size.y, 2);
            Assert.True(mesh.bounds.center.magnitude < 1e-4f, part);
        }
    }
}
