namespace Podium.Game;

/// <summary>
/// One step of a tutorial page: its line of words and the guide step built under the place it gets; Lower moves
/// the place down, for steps drawn above their origin.
/// </summary>
public readonly record struct HowToStep(string Info, Func<GameObject, SportGuide> Build, float Lower = 0f);
