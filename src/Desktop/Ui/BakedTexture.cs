using Podium.Desktop.Scene;

namespace Podium.Desktop.Ui;

/// <summary>A texture a widget was drawn into, kept while the widget shows.</summary>
internal class BakedTexture : CopiedRenderTexture
{
    public int lastFrame;
}
