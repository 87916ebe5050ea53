/*
 * Keeps unsent important messages in memory and in a file, so that they outlast a restart. The
 * constructor reads the file; Add appends one line, while RemoveOldest rewrites the whole file.
 * The list is changed before the file, and an IOException is only logged, so the file can lag
 * behind until a later rewrite succeeds.
 */
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace KestoryNet;

/// <summary>The important messages that wait for a session, mirrored in a file with one line to a message.</summary>
internal sealed class ImportantQueue
{
    public const string FileName = "ImportantMessage";

    private readonly List<Entry> _entries = [];

    public ImportantQueue() => OnFile("Error read file: {Reason}", ReadFile);

    /// <summary>Oldest first.</summary>
    public IReadOnlyList<Entry> Entries => _entries;

    public void Add(Entry entry)
    {
        _entries.Add(entry);
        Change(files => files.Append(FileName, entry.Line));
    }

    public void RemoveOldest(int count)
    {
        // A count above the number of entries throws here, before the file is touched.
        _entries.RemoveRange(0, count);
        WriteToFile();
    }

    private static void Change(Action<ITextStore> change) => OnFile("Exception caught in process: {Reason}", change);

    private static void OnFile(string failure, Action<ITextStore> operation)
    {
        try
        {
            operation(Engine.Current.Service<Storage>().Files);
        }
        catch (IOException error)
        {
            Engine.Current.Log.LogWarning(failure, error.Message);
        }
    }

    /// <summary>A damaged file is set aside, and its sound lines are kept.</summary>
    private void ReadFile(ITextStore files)
    {
        var text = files.Read(FileName) ?? "";
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        _entries.AddRange(lines.Select(Entry.Parse).OfType<Entry>());
        // An unparsed line or a missing last line break, as an interrupted append leaves, marks
        // damage. From "a {}\nb {" one of two lines survives. An empty text passes as sound.
        if (_entries.Count < lines.Length || text is [.., not '\n'])
        {
            Engine.Current.Log.LogWarning("Error read file; it was set aside as {Name}", files.SetAside(FileName));
            // The file is set aside before this writes a new one under its name.
            WriteToFile();
        }
    }

    private void WriteToFile() => Change(files => files.Write(FileName, string.Concat(_entries.Select(entry => entry.Line))));

    /// <summary>An event's name and its JSON.</summary>
    internal sealed record Entry(string Event, string Json)
    {
        /// <summary>
        /// The JSON must hold no raw line break, or it would be read back as two lines.
        /// </summary>
        public string Line => $"{Event} {Json}\n";

        public static Entry? Parse(string line)
        {
            try
            {
                // Splits at the first space only, since the JSON may contain spaces of its own.
                return line.Split(' ', 2) is [var name, var json] && JsonElement.Parse(json).ValueKind == JsonValueKind.Object
                    ? new Entry(name, json)
                    : null;
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
