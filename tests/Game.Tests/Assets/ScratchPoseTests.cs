/*
 * Plays seven clips in turn on one athlete rig and prints the height and depth of head, hips,
 * hands, ankles and left knee; nothing is asserted, so the numbers are for reading.
 */
using Podium.Game.Tests.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Assets;

public class ScratchPoseTests
{
    readonly ITestOutputHelper output;
    public ScratchPoseTests(ITestOutputHelper output) { this.output = output; }

    [Fact]
    public void Dump()
    {
        var game = new GameTestHost();
        AthleteRig rig = AthleteBody.Create("R", 0, CountryFlags.Get("Kenya"), GlobalData.skinColors[2], 0);
        var anim = rig.GetComponent<Animation>();
        foreach (string clip in new[] { "idle", "yubei", "qipao", "paobu", "zhuangxian", "shengli", "shibai" })
        {
            anim.Play(clip, PlayMode.StopAll);
            for (int f = 0; f < 150; f++)
            {
                game.Step();
                // Prints on steps 15, 30 and so on up to 150, ten samples a clip: f starts at 0,
                // so the fifteenth step has f = 14.
                if (f % 15 != 14) continue;
                Vector3 hl = rig.elbow[0].Find("Hand").position, hr = rig.elbow[1].Find("Hand").position;
                Vector3 fl = rig.ankle[0].position, fr = rig.ankle[1].position, h = rig.head.position, hip = rig.hips.position;
                output.WriteLine($"{clip} t={anim[clip].clipTime:F2} head {h.y:F2},{h.z:F2} hips {hip.y:F2},{hip.z:F2} handL {hl.y:F2},{hl.z:F2} handR {hr.y:F2},{hr.z:F2} ankL {fl.y:F2},{fl.z:F2} ankR {fr.y:F2},{fr.z:F2} knL {rig.knee[0].position.y:F2},{rig.knee[0].position.z:F2}");
            }
        }
    }
}
