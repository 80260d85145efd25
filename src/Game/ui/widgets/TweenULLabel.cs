namespace Podium.Game;

/// <summary>An unsigned count written into the label of its object, grouped by thousands unless a format is given.</summary>
public class TweenULLabel : TweenULNumber
{
    public UILabel label;
    Func<ulong, string> format;

    /// <summary>Turns the number into text; the last handler's text is used.</summary>
    public event Func<ulong, string> formatEvent
    {
        add => format += value;
        remove => format -= value;
    }

    protected override void Awake()
    {
        if (!label) label = GetComponent<UILabel>();
    }

    void EnsureFormat() => format ??= FormatString.GetFormatNumber<ulong>;

    public override void Init(ulong val)
    {
        EnsureFormat();
        base.Init(val);
    }

    public override void Play(ulong from, ulong to)
    {
        EnsureFormat();
        base.Play(from, to);
    }

    public override void HandleNumber(ulong val)
    {
        base.HandleNumber(val);
        EnsureFormat();
        if (label) label.text = format(val);
    }
}
