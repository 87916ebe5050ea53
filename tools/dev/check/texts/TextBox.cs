namespace Quorvane.Dev;

/// <summary>The room that a label has for its text, and the type in which it sets it.</summary>
public readonly record struct TextBox(Vector2 Room, float Size, float MinSize, bool Bold, bool Upper)
{
    /// <summary>A box this low takes one line, whatever the type.</summary>
    private const float OneLine = 1;

    public static TextBox Of(Label label)
    {
        var box = new TextBox(new Vector2(label.Element.Width, label.Element.Height), label.Size, label.MinSize, label.Bold, label.Upper);
        return label.Grow switch
        {
            LabelGrowth.Width => box with { Room = new Vector2(RoomToGrow(label.Element), OneLine), MinSize = label.Size },
            LabelGrowth.Height => box with { Room = box.Room with { Y = 0 } },
            _ => box,
        };
    }

    /// <summary>Tries a text on a spare label.</summary>
    public bool Takes(string text, Label spare)
    {
        (spare.Element.Width, spare.Element.Height) = (Room.X, Room.Y);
        (spare.Size, spare.MinSize, spare.Bold, spare.Upper) = (Size, MinSize, Bold, Upper);
        spare.Text = text;
        return spare.Fits;
    }

    public override string ToString() =>
        $"{Room.X:0}{(Room.Y > OneLine ? $"x{Room.Y:0}" : " wide")} at size {Math.Min(Size, MinSize)}";

    /// <summary>A growing label may take what its neighbours leave of their row.</summary>
    private static float RoomToGrow(Element label) => label.Parent is Element parent && parent.Get<RowLayout>() is { FitContent: false } row
        ? parent.Width - row.Padding.Left - row.Padding.Right
            - parent.Children.OfType<Element>().Where(item => item != label && item.Active).Sum(item => item.Width + row.Spacing)
        : Screen.Reference.X;
}
