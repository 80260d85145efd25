namespace Podium.Engine;

/// <summary>
/// A widget that prints text in the bundled font: line breaks ("\n"), font size (the height of a line), face,
/// colour, alignment, spacing, and a shadow or outline effect. How the text meets the widget's size is the
/// overflow: shrink the font until it fits, clamp the lines that do not fit, resize the widget to the text, or
/// resize only its height. Measurement (<see cref="printedSize"/>) is exactly what the window prints.
/// </summary>
public class UILabel : UIWidget
{
    public enum Effect { None, Shadow, Outline, Outline8 }
    public enum Overflow { ShrinkContent, ClampContent, ResizeFreely, ResizeHeight }

    [SerializeField] string mText = "";
    [SerializeField] int mFontSize = 20;
    [SerializeField] FontStyle mFontStyle;
    [SerializeField] TextAlignment mAlignment;
    [SerializeField] Effect mEffectStyle;
    [SerializeField] Color mEffectColor = Color.black;
    [SerializeField] Vector2 mEffectDistance = new(1f, 1f);
    [SerializeField] Overflow mOverflow;
    [SerializeField] int mMaxLineCount;
    [SerializeField] int mSpacingX;
    [SerializeField] int mSpacingY;

    readonly UITextLayout layout = new();
    int laidOutVersion = -1;

    // One per thread: runtimes on other threads measure text at the same time.
    [ThreadStatic] static UITextLayout measureScratch;
    static UITextLayout measure => measureScratch ??= new UITextLayout();

    public string text
    {
        get => mText;
        set
        {
            value ??= "";
            if (mText == value) return;
            mText = value;
            MarkAsChanged();
        }
    }

    /// <summary>Line height in design pixels, 1 to 256.</summary>
    public int fontSize
    {
        get => mFontSize;
        set => Change(ref mFontSize, Math.Clamp(value, 1, 256));
    }

    public FontStyle fontStyle
    {
        get => mFontStyle;
        set => Change(ref mFontStyle, value);
    }

    public TextAlignment alignment
    {
        get => mAlignment;
        set => Change(ref mAlignment, value);
    }

    public Effect effectStyle
    {
        get => mEffectStyle;
        set => mEffectStyle = value;
    }

    public Color effectColor
    {
        get => mEffectColor;
        set => mEffectColor = value;
    }

    /// <summary>Offset of the shadow (right and down) or width of the outline, in design pixels.</summary>
    public Vector2 effectDistance
    {
        get => mEffectDistance;
        set => mEffectDistance = value;
    }

    public Overflow overflowMethod
    {
        get => mOverflow;
        set => Change(ref mOverflow, value);
    }

    /// <summary>Most lines shown; 0 for no limit.</summary>
    public int maxLineCount
    {
        get => mMaxLineCount;
        set => Change(ref mMaxLineCount, Math.Max(0, value));
    }

    public int spacingX
    {
        get => mSpacingX;
        set => Change(ref mSpacingX, value);
    }

    public int spacingY
    {
        get => mSpacingY;
        set => Change(ref mSpacingY, value);
    }

    /// <summary>Size of the printed text in design pixels.</summary>
    public Vector2 printedSize
    {
        get
        {
            ProcessText();
            return layout.printedSize;
        }
    }

    /// <summary>The font size printed, smaller than <see cref="fontSize"/> when the text was shrunk to fit.</summary>
    public int finalFontSize
    {
        get
        {
            ProcessText();
            return layout.fontSize;
        }
    }

    public int lineCount
    {
        get
        {
            ProcessText();
            return layout.lineCount;
        }
    }

    /// <summary>The printed text with a "\n" where each line ends.</summary>
    public string processedText
    {
        get
        {
            ProcessText();
            return layout.LinesText();
        }
    }

    internal List<UIGlyph> glyphs
    {
        get
        {
            ProcessText();
            return layout.glyphs;
        }
    }

    void Change<T>(ref T field, T value) where T : struct
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        MarkAsChanged();
    }

    /// <summary>The size the text would print at this label's font and spacing, on unbroken lines.</summary>
    public Vector2 CalculatePrintedSize(string value)
    {
        measure.Build(value, UIFont.Get(mFontStyle), mFontSize, mSpacingX, mSpacingY, 0f, 0);
        return measure.printedSize;
    }

    /// <summary>Takes the printed size (rounded up).</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        ProcessText();
        Vector2 s = layout.printedSize;
        SetDimensions(Mathf.CeilToInt(s.x), Mathf.CeilToInt(s.y));
        ProcessText();
    }

    /// <summary>Lays the text out again when anything it depends on changed.</summary>
    public void ProcessText()
    {
        if (laidOutVersion == version) return;
        UIFont font = UIFont.Get(mFontStyle);
        int w = width, h = height;
        switch (mOverflow)
        {
            case Overflow.ResizeFreely:
                layout.Build(mText, font, mFontSize, mSpacingX, mSpacingY, 0f, mMaxLineCount);
                w = Mathf.CeilToInt(layout.printedSize.x);
                h = Mathf.CeilToInt(layout.printedSize.y);
                break;
            case Overflow.ResizeHeight:
                layout.Build(mText, font, mFontSize, mSpacingX, mSpacingY, w, mMaxLineCount);
                h = Mathf.CeilToInt(layout.printedSize.y);
                break;
            case Overflow.ClampContent:
                layout.Build(mText, font, mFontSize, mSpacingX, mSpacingY, w, mMaxLineCount);
                layout.KeepLines((h + mSpacingY + 1) / Math.Max(1, mFontSize + mSpacingY));
                break;
            default:
                Shrink(font, w, h);
                break;
        }
        if (w != width || h != height) SetDimensions(w, h);
        Vector2 p = pivotOffset;
        float align = mAlignment switch
        {
            TextAlignment.Left => 0f,
            TextAlignment.Center => 0.5f,
            TextAlignment.Right => 1f,
            _ => p.x,
        };
        Rect r = localRect;
        layout.Place(r.xMin, r.yMin, r.xMax, r.yMax, align, p.y);
        laidOutVersion = version;
    }

    void Shrink(UIFont font, int w, int h)
    {
        for (int size = mFontSize; size >= 1; size--)
        {
            layout.Build(mText, font, size, mSpacingX, mSpacingY, w, 0);
            // A size that must break a word between its letters does not fit while a smaller one might.
            bool fits = layout.printedSize.y <= h + 0.01f && layout.FitsWidth(w) && (mMaxLineCount == 0 || layout.lineCount <= mMaxLineCount)
                && (!layout.brokeWord || size == 1);
            if (fits) return;
        }
        if (mMaxLineCount > 0) layout.KeepLines(mMaxLineCount);
    }
}
