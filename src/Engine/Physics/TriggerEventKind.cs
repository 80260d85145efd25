/*
 * Tells apart the three trigger reports a TriggerEvent can carry.
 */
namespace Podium.Engine;

internal enum TriggerEventKind { Enter, Stay, Exit }
