using System.Globalization;
using System.Xml;
using System.Xml.Serialization;

namespace Quorvane;

/// <summary>The XML form in which the save record is stored.</summary>
public static class SaveFormat
{
    private static readonly XmlSerializer Serializer = new(typeof(DataGame));

    /// <summary>
    /// Has the serializer build its code and run it over each kind of record, which is slow the first time, so that the first save
    /// of a run does not hold up its frame. Safe on any thread.
    /// </summary>
    public static void WarmUp() => Write(new DataGame());

    // Characters go unchecked both ways, so that a control character in a player's name cannot make the record unwritable.
    public static string Write(DataGame record)
    {
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = XmlWriter.Create(text, new() { Indent = true, CheckCharacters = false }))
        {
            Serializer.Serialize(writer, record);
        }

        return text.ToString();
    }

    /// <exception cref="FormatException">The text is not a save record.</exception>
    public static DataGame Parse(string text)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null, CheckCharacters = false };
        try
        {
            using var reader = XmlReader.Create(new StringReader(text), settings);
            return Serializer.Deserialize(reader) as DataGame ?? throw new FormatException("The record is empty.");
        }
        catch (InvalidOperationException error)
        {
            throw new FormatException(error.GetBaseException().Message, error);
        }
    }
}
