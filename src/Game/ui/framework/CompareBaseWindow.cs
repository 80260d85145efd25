namespace Podium.Game;

/// <summary>Orders windows by their lowest drawing depth; a window that no longer exists ties.</summary>
public sealed class CompareBaseWindow : IComparer<UIWindowBase>
{
    public int Compare(UIWindowBase left, UIWindowBase right)
    {
        if (!left || !right) return 0;
        return left.MinDepth - right.MinDepth;
    }
}
