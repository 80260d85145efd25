namespace Podium.Engine;

/// <summary>Resumes on the next frame, after its fixed steps.</summary>
public sealed class WaitForFixedUpdate : YieldInstruction { }
