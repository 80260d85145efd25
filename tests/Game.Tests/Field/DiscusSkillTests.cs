/*
 * Runs the shared throwing-skill tests for the discus by supplying its sport and scene.
 */
using Podium.Game.Tests.Field.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Field;

public class DiscusSkillTests(ITestOutputHelper output) : ThrowSkillTests<DiscusPlayer>(output)
{
    protected override Sport Sport => Sport.Discus;

    protected override string Scene => DiscusScene.Name;
}
