namespace Podium.Game.Tests.UI.Support;

/// <summary>A page with the base show and hide, recording whether it was active when its finishing actions ran.</summary>
internal sealed class PlainPage : UIPage
{
    public static void Define(InGameWinID id)
    {
        UIInGameResource.Init();
        Resources.RegisterTemplate(UIInGameResource.GetPath(id), () =>
        {
            var go = new GameObject("UI" + id) { layer = LayerMask.UI };
            go.AddComponent<UIPanel>();
            go.AddComponent<PlainPage>();
            return go;
        });
    }
}
