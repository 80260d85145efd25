/*
 * Both Notify overloads rewrite the label only when the text differs or nothing is playing, then
 * Play starts or restarts the rise.
 */
namespace Podium.Game;

/// <summary>A rising text bubble whose background fits the text plus 10 units each way.</summary>
public class UINotifyLabel : UINotifyBase
{
    public UISprite background;
    public UILabel itemLabel;

    public override void Notify(string msg, int fontSize)
    {
        if (itemLabel && (itemLabel.text != msg || !isPlaying))
        {
            // Set before measuring, as the printed size depends on it; 99.2 by 20 gives a 110 by
            // 30 box.
            itemLabel.fontSize = fontSize;
            itemLabel.text = msg;
            Vector2 size = itemLabel.CalculatePrintedSize(msg);
            SetRect(Mathf.CeilToInt(size.x) + 10, Mathf.CeilToInt(size.y) + 10);
        }
        Play();
    }

    public override void Notify(string msg)
    {
        // Font size and box stay as they were.
        if (itemLabel && (itemLabel.text != msg || !isPlaying)) itemLabel.text = msg;
        Play();
    }

    public void SetRect(int width, int height)
    {
        if (itemLabel) itemLabel.SetDimensions(width, height);
        if (background) background.SetDimensions(width, height);
    }
}
