/*
 * Holds a routine until predicate returns true; already true, it costs no frame.
 */
namespace Podium.Engine;

public sealed class WaitUntil : CustomYieldInstruction
{
    readonly Func<bool> predicate;
    public WaitUntil(Func<bool> predicate) { this.predicate = predicate; }
    public override bool keepWaiting => !predicate();
}
