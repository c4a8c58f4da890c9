namespace Engine;

/// <summary>A text in the object's rectangle. It may hold the tags that <see cref="RichText"/> reads.</summary>
[Shorthand(nameof(Text))]
public sealed partial class UiText : UiGraphic, IMeasurable
{
    const float ShrinkStep = 0.04f;

    readonly TextBlock block = new();
    Style parsedAs;

    /// <summary>The room that the block was last fitted into, and by what factor.</summary>
    Vec2? fittedInto;
    float zoom = 1;

    float? naturalWidth;
    (float Width, float Height)? measured;

    public string Text { get; set; } = "";

    /// <summary>The font's size in canvas units.</summary>
    public float Size { get; set; } = 20;

    public FontFace Face { get; set; }
    public Anchor Align { get; set; }
    public bool Wrap { get; set; }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.3f;

    /// <summary>How far a text that does not fit may shrink, as a share of its size; 1 forbids it.</summary>
    public float ShrinkTo { get; set; } = 0.7f;

    /// <summary>Whether it leaves its rectangle although it has shrunk all it may.</summary>
    public bool Overflows
    {
        get
        {
            FitBlock();
            return !Fits(Rect.Area.Size / zoom);
        }
    }

    public bool LacksGlyphs => !Runtime.Host.CanDraw(Text);

    /// <summary>Sets <see cref="Text"/>, and makes no string when it reads so already.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (!text.SequenceEqual(Text))
            Text = text.ToString();
    }

    public float WantedWidth()
    {
        Parse();
        if (naturalWidth is null)
        {
            BreakLines(float.MaxValue);
            naturalWidth = block.Width;
        }
        return naturalWidth.Value;
    }

    public float WantedHeight(float width)
    {
        Parse();
        if (measured?.Width != width)
        {
            BreakLines(width);
            measured = (width, block.Height(LineSpacing));
        }
        return measured.Value.Height;
    }

    void Parse()
    {
        var style = new Style(Text, Size, Face, Wrap, LineSpacing, ShrinkTo);
        if (style == parsedAs)
            return;
        (parsedAs, fittedInto, naturalWidth, measured) = (style, null, null, null);
        RichText.Parse(Text, new Letter(0, Face, Size, null), block.Letters);
    }

    void BreakLines(float width)
    {
        block.Break(Wrap && width > 0 ? width : float.MaxValue, Size);
        fittedInto = null;
    }

    void FitBlock()
    {
        Parse();
        Vec2 room = Rect.Area.Size;
        if (fittedInto == room)
            return;

        for (zoom = 1; ; zoom = MathF.Max(zoom - ShrinkStep, ShrinkTo))
        {
            BreakLines(room.X / zoom);
            if (Fits(room / zoom) && !block.CutsWord || zoom <= MathF.Max(ShrinkTo, ShrinkStep))
                break;
        }
        fittedInto = room;
    }

    /// <summary>A side of no length sets no limit, and the room above and below the letters need not fit.</summary>
    bool Fits(Vec2 room) =>
        (room.X == 0 || block.Width <= room.X + 0.5f)
        && (room.Y == 0 || block.Height(LineSpacing) - (LineSpacing - 1) * Size <= room.Y + 0.5f);

    readonly record struct Style(
        string Text,
        float Size,
        FontFace Face,
        bool Wrap,
        float LineSpacing,
        float ShrinkTo
    );
}
