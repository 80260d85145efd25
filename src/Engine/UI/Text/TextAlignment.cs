namespace Podium.Engine;

/// <summary>Horizontal placement of a label's lines; Automatic follows the widget's pivot.</summary>
public enum TextAlignment { Automatic, Left, Center, Right }
