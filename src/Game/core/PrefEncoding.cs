namespace Podium.Game;

/// <summary>How a saved value is written in the preference store.</summary>
public enum PrefEncoding
{
    Int,
    Float,
    /// <summary>The text "True" or "False".</summary>
    Bool,
    Text,
}
