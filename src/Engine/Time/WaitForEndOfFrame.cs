namespace Podium.Engine;

/// <summary>Resumes after every other step of the current frame.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction { }
