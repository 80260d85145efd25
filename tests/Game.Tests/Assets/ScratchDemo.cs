/*
 * Steps the demo scene in sixteen blocks of 60 and prints the camera and runners 0 and 3 after
 * each block; nothing is asserted, so the test fails only when something throws.
 */
using Podium.Game.Tests.Support;
using Xunit.Abstractions;
namespace Podium.Game.Tests.Assets;
public class ScratchDemo
{
    readonly ITestOutputHelper o;
    public ScratchDemo(ITestOutputHelper o) { this.o = o; }
    [Fact]
    public void Dump()
    {
        var game = new GameTestHost();
        game.LoadScene(AthletesDemoScene.Name);
        var demo = GameObject.Find("AthletesDemo").GetComponent<AthletesDemo>();
        for (int s = 0; s < 16; s++)
        {
            game.Step(60);
            o.WriteLine($"t={s+1} cam {demo.cameraTransform.position} r0 {demo.runners[0].transform.position} r3 {demo.runners[3].transform.position} fwd {demo.runners[3].transform.forward}");
        }
    }
}
