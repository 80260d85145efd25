namespace Podium.Game;

/// <summary>Context of an unlock notice: its text.</summary>
public class UnlockContextData : BaseWindowContextData
{
    public string text { get; set; }
}
