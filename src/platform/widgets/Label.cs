namespace Quorvane.Platform;

/// <summary>
/// A text on an element. It wraps at the element's width and shrinks, down to <see cref="MinSize"/>, until it fits; a text that still
/// does not, such as a number far larger than its box was made for, shrinks further rather than leave the element.
/// </summary>
public sealed class Label : Renderer, IArranges
{
    private const float Tolerance = 0.5f;

    /// <summary>Below <see cref="MinSize"/> each try takes a tenth off, down to a size at which text is past reading anyway.</summary>
    private const float Squeeze = 0.9f;
    private const float Tiniest = 4;

    /// <summary>A caption from the text table, which follows the language until <see cref="Text"/> is set.</summary>
    [TextKey]
    public string? Key;
    public float Size = 28;
    public float MinSize = 20;
    public bool Bold;
    public bool Upper;
    public TextAlign Align = TextAlign.Center;
    public VerticalAlign VerticalAlign = VerticalAlign.Middle;
    public Color Outline = Color.Clear;

    /// <summary>Lets the text set a side of its element, for layouts to build on.</summary>
    public LabelGrowth Grow;

    private string _text = "";
    private (string?, string, Vector2, float, float, string) _setFor;
    private TextBlock? _block;
    private float _setSize;

    public string Text
    {
        get => Key is null ? _text : Texts.Get(Key);
        set => (_text, Key) = (value ?? "", null);
    }

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>The size of type that the text is set in now: at most <see cref="Size"/>, and below MinSize only if it must be.</summary>
    public float FontSize
    {
        get
        {
            _ = Block;
            return _setSize;
        }
    }

    /// <summary>False when the text overflows its element even at the smallest size, and so has been squeezed below it.</summary>
    public bool Fits => FitsRoom(Block) && FontSize >= Math.Min(Size, MinSize);

    private Vector2 Room => new(
        Grow == LabelGrowth.Width || Element.Width <= 0 ? float.PositiveInfinity : Element.Width,
        Grow == LabelGrowth.Height || Element.Height <= 0 ? float.PositiveInfinity : Element.Height);

    private TextBlock Block
    {
        get
        {
            var wanted = (Key, _text, Room, Size, MinSize, Engine.Language);
            if (_block is null || wanted != _setFor)
            {
                ((_block, _setSize), _setFor) = (SetToFit(), wanted);
            }

            return _block;
        }
    }

    /// <summary>Has the text's glyphs made before it first shows, for showing it at a share of the size that it has now.</summary>
    public void Prepare(float share)
    {
        if (Engine.Setup.Services.Find<IPainter>() is { } painter)
        {
            painter.PrepareText(Block, Matrix3x2.CreateScale(share) * Node.Transform, Outline.A > 0);
        }
    }

    public void Arrange()
    {
        if (Grow == LabelGrowth.Width)
        {
            Element.Width = TextSize.X;
        }
        else if (Grow == LabelGrowth.Height)
        {
            Element.Height = TextSize.Y;
        }
    }

    protected internal override void Draw(in Brush brush)
    {
        var (area, block) = (Element.Rect, Block);
        var spare = area.Size - block.Size;
        var corner = new Vector2(area.X + spare.X * (int)Align / 2, area.Max.Y - spare.Y * (int)VerticalAlign / 2);
        brush.Draw(block, Matrix3x2.CreateTranslation(corner) * Node.Transform, Color, Outline);
    }

    private (TextBlock Block, float Size) SetToFit()
    {
        var typesetter = Engine.Service<ITypesetter>();
        var text = Upper ? Texts.Upper(Text) : Text;
        var size = Size;
        var block = SetAt(size);
        while (!FitsRoom(block) && size > Tiniest)
        {
            size = size > MinSize ? Math.Max(size - 2, MinSize) : Math.Max(size * Squeeze, Tiniest);
            block = SetAt(size);
        }

        return (block, size);

        TextBlock SetAt(float size) => typesetter.Set(text, new TextStyle(size, Bold, Align, Engine.Language), Room.X);
    }

    private bool FitsRoom(TextBlock block) =>
        !block.BreaksAWord && block.Size.X <= Room.X + Tolerance && (block.Lines <= 1 || block.Size.Y <= Room.Y + Tolerance);
}

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

public enum LabelGrowth
{
    None,
    Width,
    Height,
}
