using Podium.Desktop.Ui;
using Podium.Game;

namespace Podium.Desktop.Diagnostics;

/// <summary>What the frame just drawn showed: the page or window that owns the top widget, and the match's state.</summary>
internal sealed class ShownState : IShownState
{
    public string OnTop
    {
        get
        {
            for (int i = UiPainter.PieceCount - 1; i >= 0; i--)
            {
                UIWidget w = UiPainter.WidgetAt(i);
                Behaviour owner = (Behaviour)w.GetComponentInParent<UIPage>() ?? w.GetComponentInParent<UIWindowBase>();
                if (owner is not null) return owner.GetType().Name;
            }
            return null;
        }
    }

    public InGameState Phase => Sporting.Instance is Sporting match ? match.CurState : InGameState.None;
}
