using System.Globalization;
using System.Text;
using System.Xml;

namespace Quorvane;

/// <summary>
/// Writes one XML element to a line, indented by two spaces, with the declaration, the namespaces, the escapes and the forms of values
/// that the runtime's XML serializer uses with characters unchecked, so that the text is the same to the character.
/// </summary>
internal sealed class IndentedXml
{
    private const string Namespaces =
        " xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xmlns:xsd=\"http://www.w3.org/2001/XMLSchema\"";

    private readonly StringBuilder _text = new("<?xml version=\"1.0\" encoding=\"utf-16\"?>");
    private readonly string _newLine = Environment.NewLine;
    private int _depth;

    /// <summary>The last element begun still lacks the end of its start tag, which depends on whether anything goes inside it.</summary>
    private bool _isTagOpen;

    /// <summary>Writes the root element, with the namespaces, and what <paramref name="fields"/> puts in it.</summary>
    public static string Document<T>(string name, T root, Action<IndentedXml, T> fields)
    {
        var xml = new IndentedXml();
        xml.Begin(name);
        xml._text.Append(Namespaces);
        fields(xml, root);
        xml.End(name);
        return xml._text.ToString();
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
        _text.Append('>');
        _isTagOpen = false;
        Escape(value);
        _text.Append("</").Append(name).Append('>');
        _depth--;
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
        foreach (var record in records)
        {
            if (record is null)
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
        _text.Append('>').Append(value).Append("</").Append(name).Append('>');
        _isTagOpen = false;
        _depth--;
    }

    private void Empty(string name, string ending)
    {
        Begin(name);
        _text.Append(ending);
        _isTagOpen = false;
        _depth--;
    }

    private void Begin(string name)
    {
        if (_isTagOpen)
        {
            _text.Append('>');
        }

        _text.Append(_newLine).Append(' ', 2 * _depth).Append('<').Append(name);
        _isTagOpen = true;
        _depth++;
    }

    /// <summary>Closes the element begun last, as an empty one if nothing went inside it.</summary>
    private void End(string name)
    {
        _depth--;
        if (_isTagOpen)
        {
            _text.Append(" />");
            _isTagOpen = false;
        }
        else
        {
            _text.Append(_newLine).Append(' ', 2 * _depth).Append("</").Append(name).Append('>');
        }
    }

    /// <summary>
    /// Markup characters become entities, every line break the writer's own, and other characters that XML does not allow become
    /// numeric references. A surrogate without its other half has no form at all.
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

            _text.Append(text, plain, at - plain);
            switch (c)
            {
                case '<':
                    _text.Append("&lt;");
                    break;
                case '>':
                    _text.Append("&gt;");
                    break;
                case '&':
                    _text.Append("&amp;");
                    break;
                case '\r' or '\n':
                    _text.Append(_newLine);
                    at += c == '\r' && at + 1 < text.Length && text[at + 1] == '\n' ? 1 : 0;
                    break;
                case >= '\uD800' and <= '\uDFFF':
                    throw new InvalidOperationException($"The text holds half of a surrogate pair, U+{(int)c:X4}, at {at}.");
                default:
                    _text.Append("&#x").Append(CultureInfo.InvariantCulture, $"{(int)c:X}").Append(';');
                    break;
            }

            plain = at + 1;
        }

        _text.Append(text, plain, text.Length - plain);
    }

    private static bool IsPlain(char c) =>
        c is '\t' or (>= ' ' and < '\uD800' and not ('<' or '>' or '&')) or (> '\uDFFF' and < '\uFFFE');
}
