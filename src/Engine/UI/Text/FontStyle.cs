namespace Podium.Engine;

/// <summary>The faces of the bundled interface font.</summary>
public enum FontStyle { Normal, Bold }
