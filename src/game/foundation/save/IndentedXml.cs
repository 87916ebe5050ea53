using System.Buffers;
using System.Globalization;
using System.Xml;

namespace Quorvane;

/// <summary>
/// Writes one XML element to a line, indented by two spaces, with the declaration, the namespaces, the escapes and the forms of values
/// that the runtime's XML serializer uses with characters unchecked, so that the text is the same to the character.
/// </summary>
internal sealed class IndentedXml
{
    private const string Declaration = "<?xml version=\"1.0\" encoding=\"utf-16\"?>";
    private const string Namespaces =
        " xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"";

    /// <summary>A line break followed by the indentation of the deepest element that the record has, and then some.</summary>
    private static readonly string Indents = Environment.NewLine + new string(' ', 32);

    private char[] _text;
    private int _length;
    private int _depth;

    /// <summary>The last element begun still lacks the end of its start tag, which depends on whether anything goes inside it.</summary>
    private bool _isTagOpen;

    /// <summary>The text is made in a pooled buffer as large as a record's, so that a save makes no garbage but the text itself.</summary>
    private IndentedXml() => _text = ArrayPool<char>.Shared.Rent(1 << 17);

    /// <summary>Writes the root element, with the namespaces, and what <paramref name="fields"/> puts in it.</summary>
    public static string Document<T>(string name, T root, Action<IndentedXml, T> fields)
    {
        var xml = new IndentedXml();
        try
        {
            xml.Write(Declaration);
            xml.Begin(name);
            xml.Write(Namespaces);
            fields(xml, root);
            xml.End(name);
            return new string(xml._text, 0, xml._length);
        }
        finally
        {
            ArrayPool<char>.Shared.Return(xml._text);
        }
    }

    public void Value(string name, int value)
    {
        Span<char> digits = stackalloc char[11];
        value.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        Line(name, digits[..length]);
    }

    public void Value(string name, long value)
    {
        Span<char> digits = stackalloc char[20];
        value.TryFormat(digits, out var length, default, CultureInfo.InvariantCulture);
        Line(name, digits[..length]);
    }

    /// <summary>In the XML forms (INF, -0, the shortest that reads back), which are rare enough in the record to cost nothing.</summary>
    public void Value(string name, float value) => Line(name, XmlConvert.ToString(value));

    public void Value(string name, double value) => Line(name, XmlConvert.ToString(value));

    public void Value(string name, bool value) => Line(name, value ? "true" : "false");

    /// <summary>An enumeration by its name; a value without one cannot be written, as it could not be read.</summary>
    public void Value(string name, Enum value) => Line(
        name, Enum.GetName(value.GetType(), value) ?? throw new InvalidOperationException($"{value} is not a {value.GetType().Name}."));

    /// <summary>Absent text is left out, and empty text is an empty element.</summary>
    public void Value(string name, string? value)
    {
        if (value is null)
        {
            return;
        }

        if (value.Length == 0)
        {
            Empty(name, " />");
            return;
        }

        Begin(name);
        Write('>');
        Escape(value);
        EndLeaf(name);
    }

    /// <summary>A record's element around what <paramref name="fields"/> writes; an absent record is left out.</summary>
    public void Record<T>(string name, T? record, Action<IndentedXml, T> fields)
        where T : class
    {
        if (record is not null)
        {
            Begin(name);
            fields(this, record);
            End(name);
        }
    }

    /// <summary>A list of records, each named after its type; an absent one marked as nil.</summary>
    public void Records<T>(string name, IReadOnlyList<T?>? records, Action<IndentedXml, T> fields)
        where T : class
    {
        if (records is null)
        {
            return;
        }

        var item = typeof(T).Name;
        Begin(name);
        for (var at = 0; at < records.Count; at++)
        {
            if (records[at] is not { } record)
            {
                Empty(item, " xsi:nil=\"true\" />");
            }
            else
            {
                Record(item, record, fields);
            }
        }

        End(name);
    }

    public void Values(string name, bool[]? values)
    {
        if (values is not null)
        {
            Begin(name);
            foreach (var value in values)
            {
                Value("boolean", value);
            }

            End(name);
        }
    }

    public void Values(string name, int[]? values)
    {
        if (values is not null)
        {
            Begin(name);
            foreach (var value in values)
            {
                Value("int", value);
            }

            End(name);
        }
    }

    private void Line(string name, ReadOnlySpan<char> value)
    {
        Begin(name);
        Write('>');
        Write(value);
        EndLeaf(name);
    }

    private void Empty(string name, string ending)
    {
        Begin(name);
        Write(ending);
        _isTagOpen = false;
        _depth--;
    }

    private void Begin(string name)
    {
        if (_isTagOpen)
        {
            Write('>');
        }

        Indent();
        Write('<');
        Write(name);
        _isTagOpen = true;
        _depth++;
    }

    /// <summary>Closes an element that holds only text, on its own line.</summary>
    private void EndLeaf(string name)
    {
        EndTag(name);
        _isTagOpen = false;
        _depth--;
    }

    /// <summary>Closes the element begun last, as an empty one if nothing went inside it.</summary>
    private void End(string name)
    {
        _depth--;
        if (_isTagOpen)
        {
            Write(" />");
            _isTagOpen = false;
            return;
        }

        Indent();
        EndTag(name);
    }

    private void EndTag(string name)
    {
        Write("</");
        Write(name);
        Write('>');
    }

    private void Indent()
    {
        var length = Environment.NewLine.Length + 2 * _depth;
        if (length <= Indents.Length)
        {
            Write(Indents.AsSpan(0, length));
            return;
        }

        Write(Indents);
        for (var more = Indents.Length; more < length; more++)
        {
            Write(' ');
        }
    }

    private void Write(char c)
    {
        if (_length == _text.Length)
        {
            Grow(1);
        }

        _text[_length++] = c;
    }

    private void Write(ReadOnlySpan<char> text)
    {
        if (_length + text.Length > _text.Length)
        {
            Grow(text.Length);
        }

        text.CopyTo(_text.AsSpan(_length));
        _length += text.Length;
    }

    private void Grow(int needed)
    {
        var larger = ArrayPool<char>.Shared.Rent(Math.Max(2 * _text.Length, _length + needed));
        _text.AsSpan(0, _length).CopyTo(larger);
        ArrayPool<char>.Shared.Return(_text);
        _text = larger;
    }

    /// <summary>
    /// Markup characters become entities, every line break the writer's own, and other characters that XML does not allow become
    /// numeric references. A surrogate without its other half has no form at all, and the serializer would refuse the whole record,
    /// so it is written as the replacement character: a name or a setting that came from outside cannot make the game unable to save.
    /// </summary>
    private void Escape(string text)
    {
        var plain = 0;
        for (var at = 0; at < text.Length; at++)
        {
            var c = text[at];
            if (IsPlain(c))
            {
                continue;
            }

            if (char.IsHighSurrogate(c) && at + 1 < text.Length && char.IsLowSurrogate(text[at + 1]))
            {
                at++;
                continue;
            }

            Write(text.AsSpan(plain, at - plain));
            switch (c)
            {
                case '<':
                    Write("&lt;");
                    break;
                case '>':
                    Write("&gt;");
                    break;
                case '&':
                    Write("&amp;");
                    break;
                case '\r' or '\n':
                    Write(Environment.NewLine);
                    at += c == '\r' && at + 1 < text.Length && text[at + 1] == '\n' ? 1 : 0;
                    break;
                case >= '\uD800' and <= '\uDFFF':
                    Write('\uFFFD');
                    break;
                default:
                    Write(string.Create(CultureInfo.InvariantCulture, $"&#x{(int)c:X};"));
                    break;
            }

            plain = at + 1;
        }

        Write(text.AsSpan(plain));
    }

    private static bool IsPlain(char c) =>
        c is '\t' or (>= ' ' and < '\uD800' and not ('<' or '>' or '&')) or (> '\uDFFF' and < '\uFFFE');
}
