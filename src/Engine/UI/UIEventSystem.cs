namespace Podium.Engine;

/// <summary>Turns the frame's pointer state into press, release, click and drag events on widgets.</summary>
public sealed class UIEventSystem
{
    internal UIEventSystem() { }

    internal void Process() { }
}
