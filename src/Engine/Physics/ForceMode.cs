namespace Podium.Engine;

/// <summary>How AddForce and AddTorque read their vector: a force (mass-dependent) or an acceleration over the next
/// physics step, or an impulse or a velocity change applied at once.</summary>
public enum ForceMode { Force = 0, Impulse = 1, VelocityChange = 2, Acceleration = 5 }
