/*
 * Runs the shared throwing skill tests for the hammer by giving the base class its sport and
 * scene.
 */
using Podium.Game.Tests.Field.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Field;

public class HammerSkillTests(ITestOutputHelper output) : ThrowSkillTests<HammerPlayer>(output)
{
    protected override Sport Sport => Sport.Hammer;

    protected override string Scene => HammerScene.Name;
}
