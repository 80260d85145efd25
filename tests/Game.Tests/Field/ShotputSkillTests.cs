/*
 * Runs the ThrowSkillTests cases for ShotputPlayer, supplying the sport and scene to play.
 */
using Podium.Game.Tests.Field.Support;
using Xunit.Abstractions;

namespace Podium.Game.Tests.Field;

public class ShotputSkillTests(ITestOutputHelper output) : ThrowSkillTests<ShotputPlayer>(output)
{
    protected override Sport Sport => Sport.Shotput;

    protected override string Scene => ShotputScene.Name;
}
