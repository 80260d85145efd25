/*
 * Lists four clearing choices numbered from 1, so zero names none.
 */
namespace Podium.Engine;

public enum CameraClearFlags { Skybox = 1, SolidColor = 2, Depth = 3, Nothing = 4 }
