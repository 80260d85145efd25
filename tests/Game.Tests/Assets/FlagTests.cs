/*
 * Checks the country flags from three sides: that the country table and the flag set name the same
 * countries, that each flag's shapes stay in its field and build a sound mesh, and that unknown
 * names fall back to the neutral flag. The shapes test takes its rows from CountryFlags.Names, so
 * a new flag is covered without further work.
 */
using Podium.Game.Tests.Support;

namespace Podium.Game.Tests.Assets;

public class FlagTests
{
    [Fact]
    public void Every_country_of_the_shipped_table_has_its_flag_sprite_in_the_atlas_under_its_name()
    {
        var game = new GameTestHost();
        GlobalData.Init();
        var names = new HashSet<string>();
        for (int c = 0; c < GlobalData.CountryNum; c++)
        {
            string name = GlobalData.GetCountry(c).name;
            names.Add(name);
            SpriteArt art = UIAtlas.Default.GetSprite(name);
            Assert.True(art != null, $"no flag sprite for {name}");
            Assert.Equal((48, 32), (art.width, art.height));
            Assert.True(art.shapes.Count >= 2, $"{name} has no design");
        }
        // Compares both ways: a flag with no country fails here just as a country without a flag
        // does.
        Assert.Equal(names.OrderBy(n => n), CountryFlags.Names.OrderBy(n => n));

        // A runner dressed by country index wears that country's kit.
        AthleteRig rig = AthleteBody.CreateForCountry("Runner", 16, 2, GlobalData.skinColors[3], 1);
        Assert.Equal(CountryFlags.Get(GlobalData.GetCountry(16).name).kitMain, rig.kitMain.color);
        Assert.DoesNotContain(game.Log.Lines, l => l.level >= LogLevel.Warning);
    }

    public static IEnumerable<object[]> Countries => CountryFlags.Names.Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(Countries))]
    public void A_flag_stays_inside_its_field_and_builds_a_two_sided_mesh(string country)
    {
        FlagArt flag = CountryFlags.Get(country);
        // Allows for rounding in corners that lie exactly on the edge of the field, which runs
        // from 0 to 1 both ways.
        const float slack = 1e-3f;
        foreach (FlagShape s in flag.shapes)
        {
            // A polygon is bounded by its points, the other kinds by their area.
            if (s.kind == FlagShapeKind.Polygon)
                Assert.All(s.points, p => Assert.True(p.x >= -slack && p.x <= 1f + slack && p.y >= -slack && p.y <= 1f + slack, $"{country}: corner {p} outside"));
            else
                Assert.True(s.area.xMin >= -slack && s.area.xMax <= 1f + slack && s.area.yMin >= -slack && s.area.yMax <= 1f + slack, $"{country}: {s.kind} outside");
        }

        var b = new MeshBuilder("flag");
        FlagMesh.Append(b, flag, Vector3.zero, Vector3.right, Vector3.up, 1.5f, 1f);
        Mesh mesh = Assert.Single(b.Finish());
        Assert.All(mesh.vertices, v => Assert.True(v.x >= -slack && v.x <= 1.5f + slack && v.y >= -slack && v.y <= 1f + slack, $"{country}: vertex {v}"));
        // Looking along +z (right x up) the front faces the viewer at -z; the back shows behind.
        int toViewer = mesh.normals.Count(n => n.z < -0.99f), away = mesh.normals.Count(n => n.z > 0.99f);
        Assert.Equal(mesh.normals.Length, toViewer + away);
        // Equal counts mean that each side has as many vertices as the other, so the flag can be
        // seen from behind too.
        Assert.Equal(toViewer, away);
        // Strictly below zero, so no front layer lies in the plane z = 0.
        Assert.True(mesh.vertices.Where((v, i) => mesh.normals[i].z < 0f).All(v => v.z < 0f), $"{country}: front layers sit in front");
    }

    [Fact]
    public void A_name_without_a_flag_gets_the_neutral_flag_and_a_warning()
    {
        var host = new HeadlessHost();
        Assert.Same(CountryFlags.Neutral, CountryFlags.Get("Atlantis"));
        // A null name is handled like an unknown one and also logs, hence two warnings for two
        // lookups.
        Assert.Same(CountryFlags.Neutral, CountryFlags.Get(null));
        Assert.Equal(2, host.Log.Lines.Count(l => l.level == LogLevel.Warning && l.message.Contains("No flag")));
    }
}
