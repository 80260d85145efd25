using System.Globalization;

namespace Podium.Game;

/// <summary>
/// A pop-up without an animation: its id is pushed when it shows and popped once it has hidden, and the back key
/// closes it as its close button does.
/// </summary>
public abstract class UIPlainPopUp : UIPopUpWindow
{
    public override void ShowWindow(BaseWindowContextData contextData)
    {
        UIStateManager.Push(ID);
        base.ShowWindow(contextData);
    }

    public override void HideWindow(Action onFinished)
    {
        base.HideWindow(onFinished);
        UIStateManager.Pop(ID);
    }

    /// <summary>The number after the last "_" of a control's name, as in "Btn_7".</summary>
    protected static bool TryNumber(GameObject control, out int n)
    {
        string name = control.name;
        return int.TryParse(name.AsSpan(name.LastIndexOf('_') + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out n);
    }

    protected void OnClickClose(GameObject go)
    {
        MenuWindows.Click();
        MenuWindows.Hide(ID);
    }

    protected override void Update()
    {
        if (ShouldAnswerBackKey()) MenuWindows.Hide(ID);
    }
}
