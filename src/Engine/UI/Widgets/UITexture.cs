namespace Podium.Engine;

/// <summary>
/// A widget showing a texture: an image file, or a render texture a camera draws into (a model picture).
/// <see cref="uvRect"/> picks the part of the texture shown.
/// </summary>
public class UITexture : UIWidget
{
    [SerializeField] Texture mTexture;
    [SerializeField] Rect mUVRect = new(0f, 0f, 1f, 1f);

    public Texture mainTexture
    {
        get => mTexture;
        set
        {
            if (ReferenceEquals(mTexture, value)) return;
            mTexture = value;
            MarkAsChanged();
        }
    }

    public Rect uvRect
    {
        get => mUVRect;
        set
        {
            if (mUVRect == value) return;
            mUVRect = value;
            MarkAsChanged();
        }
    }

    /// <summary>Takes the size of the shown part of the texture.</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (mTexture) SetDimensions(Mathf.RoundToInt(mTexture.width * mUVRect.width), Mathf.RoundToInt(mTexture.height * mUVRect.height));
    }
}
