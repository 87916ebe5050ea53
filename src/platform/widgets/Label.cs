namespace Quorvane.Platform;

/// <summary>A text on an element. It wraps at the element's width and shrinks, down to <see cref="MinSize"/>, until it fits.</summary>
public sealed class Label : Renderer, IArranges
{
    private const float Tolerance = 0.5f;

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
    private (string?, string, Vector2, float, string) _setFor;
    private TextBlock? _block;

    public string Text
    {
        get => Key is null ? _text : Texts.Get(Key);
        set => (_text, Key) = (value ?? "", null);
    }

    /// <summary>The room that the text takes as it is set now.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>False when the text overflows its element even at the smallest size.</summary>
    public bool Fits => FitsRoom(Block);

    private Vector2 Room => new(
        Grow == LabelGrowth.Width || Element.Width <= 0 ? float.PositiveInfinity : Element.Width,
        Grow == LabelGrowth.Height || Element.Height <= 0 ? float.PositiveInfinity : Element.Height);

    private TextBlock Block
    {
        get
        {
            var wanted = (Key, _text, Room, Size, Engine.Language);
            if (_block is null || wanted != _setFor)
            {
                (_block, _setFor) = (SetToFit(), wanted);
            }

            return _block;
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

    private TextBlock SetToFit()
    {
        var typesetter = Engine.Service<ITypesetter>();
        var text = Upper ? Texts.Upper(Text) : Text;
        for (var size = Size; ; size = Math.Max(size - 2, MinSize))
        {
            var block = typesetter.Set(text, new TextStyle(size, Bold, Align, Engine.Language), Room.X);
            if (size <= MinSize || FitsRoom(block))
            {
                return block;
            }
        }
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
