using System.Xml;
using System.Xml.Serialization;

namespace Quorvane;

/// <summary>The XML form in which the save record is stored.</summary>
public static class SaveFormat
{
    /// <summary>Reads the record; it is built when first used, from code that it generates then.</summary>
    private static readonly XmlSerializer Serializer = new(typeof(DataGame));

    /// <summary>
    /// Has the reader build its code and run it, which is slow the first time, and the writer run once, so that neither the load
    /// nor the first save of a run has that to do. Safe on any thread.
    /// </summary>
    public static void WarmUp() => Parse(Write(new DataGame()));

    /// <summary>
    /// The record's text, to the character as the serializer writes it with characters unchecked, so that a control character in a
    /// player's name cannot make the record unwritable.
    /// </summary>
    public static string Write(DataGame record) => SaveWriter.Write(record);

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
