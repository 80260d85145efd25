/*
 * Chooses world or own axes for Transform's Translate and Rotate.
 */
namespace Podium.Engine;

public enum Space { World, Self }
