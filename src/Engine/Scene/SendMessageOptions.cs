/*
 * Tells a message send whether finding no receiver is acceptable.
 */
namespace Podium.Engine;

public enum SendMessageOptions { RequireReceiver, DontRequireReceiver }
