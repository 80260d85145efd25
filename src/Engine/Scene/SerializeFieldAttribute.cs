namespace Podium.Engine;

/// <summary>A non-public field that copies of an object take over, as public fields do.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SerializeFieldAttribute : Attribute { }
