namespace Podium.Engine;

/// <summary>
/// Breaks a text into lines (at line breaks, and at spaces or between characters where a width is given)
/// and places its characters. Measuring reads the bundled font's advances only, so it is the same headless
/// and in the window. A layout is reused: building it again allocates nothing once its lists have grown.
/// </summary>
internal sealed class UITextLayout
{
    struct Line
    {
        public int start, count;
        public float width;
    }

    public readonly List<UIGlyph> glyphs = new(64);
    readonly List<Line> lines = new(8);
    readonly List<float> advances = new(64);
    UIFont font;
    int size, spacingX, spacingY;

    public int fontSize => size;
    public int lineCount => lines.Count;
    public Vector2 printedSize { get; private set; }
    /// <summary>Whether a word wider than the line had to be broken between its characters.</summary>
    public bool brokeWord { get; private set; }

    /// <summary>Lines of the text at the size; maxWidth 0 means no wrapping, maxLines 0 no line limit.</summary>
    public void Build(string text, UIFont face, int fontSize, int spaceX, int spaceY, float maxWidth, int maxLines)
    {
        font = face;
        size = Math.Max(1, fontSize);
        spacingX = spaceX;
        spacingY = spaceY;
        glyphs.Clear();
        advances.Clear();
        lines.Clear();
        brokeWord = false;
        text ??= "";
        int lineStart = 0, lastSpace = -1;
        float pen = 0f;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
            {
                cp = char.ConvertToUtf32(text[i], text[i + 1]);
                i++;
            }
            if (cp == '\n')
            {
                EndLine(lineStart);
                lineStart = glyphs.Count;
                lastSpace = -1;
                pen = 0f;
                continue;
            }
            if (cp == '\t') cp = ' ';
            if (cp < 32) continue;
            cp = UIFont.Resolve(cp);
            float adv = face.GetAdvance(cp, size);
            if (maxWidth > 0f && cp != ' ' && glyphs.Count > lineStart && pen + adv > maxWidth + 0.01f)
            {
                if (lastSpace >= lineStart) pen = WrapAtSpace(lastSpace);
                else
                {
                    EndLine(lineStart);
                    pen = 0f;
                    brokeWord = true;
                }
                lineStart = lastSpace >= lineStart ? lastSpace : glyphs.Count;
                lastSpace = -1;
            }
            if (cp == ' ') lastSpace = glyphs.Count;
            glyphs.Add(new UIGlyph { codepoint = cp, x = pen, size = size, style = face.style, color = Color.white });
            advances.Add(adv);
            pen += adv + spacingX;
        }
        if (text.Length > 0) EndLine(lineStart);
        if (maxLines > 0 && lines.Count > maxLines) KeepLines(maxLines);
        Measure();
    }

    /// <summary>Moves the word after the space to a new line and drops the space; returns the pen after the moved word.</summary>
    float WrapAtSpace(int space)
    {
        int lineStart = lines.Count == 0 ? 0 : lines[^1].start + lines[^1].count;
        EndLine(lineStart, space);
        glyphs.RemoveAt(space);
        advances.RemoveAt(space);
        float shift = space < glyphs.Count ? glyphs[space].x : 0f, pen = 0f;
        for (int g = space; g < glyphs.Count; g++)
        {
            UIGlyph gl = glyphs[g];
            gl.x -= shift;
            glyphs[g] = gl;
            pen = gl.x + advances[g] + spacingX;
        }
        return pen;
    }

    void EndLine(int start) => EndLine(start, glyphs.Count);

    void EndLine(int start, int end)
    {
        float width = 0f;
        for (int g = end - 1; g >= start; g--)
        {
            if (glyphs[g].codepoint == ' ') continue;
            width = glyphs[g].x + advances[g];
            break;
        }
        lines.Add(new Line { start = start, count = end - start, width = width });
    }

    /// <summary>Keeps the first lines only (a clamped label).</summary>
    public void KeepLines(int count)
    {
        if (count >= lines.Count) return;
        count = Math.Max(0, count);
        int end = count == 0 ? 0 : lines[count - 1].start + lines[count - 1].count;
        glyphs.RemoveRange(end, glyphs.Count - end);
        advances.RemoveRange(end, advances.Count - end);
        lines.RemoveRange(count, lines.Count - count);
        Measure();
    }

    void Measure()
    {
        float w = 0f;
        for (int i = 0; i < lines.Count; i++) w = MathF.Max(w, lines[i].width);
        int n = lines.Count;
        printedSize = n == 0 ? Vector2.zero : new Vector2(w, n * size + (n - 1) * spacingY);
    }

    /// <summary>Height the given number of lines take.</summary>
    public float HeightOf(int lineTotal) => lineTotal <= 0 ? 0f : lineTotal * size + (lineTotal - 1) * spacingY;

    /// <summary>Whether the widest line is within the width.</summary>
    public bool FitsWidth(float width) => printedSize.x <= width + 0.01f;

    /// <summary>
    /// Places the lines in the rectangle: horizontally by alignment (0 left, 0.5 centre, 1 right), vertically by
    /// the pivot's height (1 top, 0.5 middle, 0 bottom), baselines at whole line steps from the top.
    /// </summary>
    public void Place(float xMin, float yMin, float xMax, float yMax, float alignX, float pivotY)
    {
        float height = printedSize.y;
        float top = pivotY >= 0.99f ? yMax : pivotY <= 0.01f ? yMin + height : (yMin + yMax + height) * 0.5f;
        float ascent = font.Ascent(size);
        for (int l = 0; l < lines.Count; l++)
        {
            Line line = lines[l];
            float left = xMin + (xMax - xMin - line.width) * alignX;
            float baseline = top - l * (size + spacingY) - ascent;
            for (int g = line.start; g < line.start + line.count; g++)
            {
                UIGlyph gl = glyphs[g];
                gl.x = left + gl.x;
                gl.baseline = baseline;
                glyphs[g] = gl;
            }
        }
    }

    /// <summary>The text as broken into lines, with "\n" between them.</summary>
    public string LinesText()
    {
        var sb = new System.Text.StringBuilder(glyphs.Count + lines.Count);
        for (int l = 0; l < lines.Count; l++)
        {
            if (l > 0) sb.Append('\n');
            Line line = lines[l];
            for (int g = line.start; g < line.start + line.count; g++) sb.Append(char.ConvertFromUtf32(glyphs[g].codepoint));
        }
        return sb.ToString();
    }
}
