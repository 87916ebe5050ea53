/*
 * Sends events through a FileEventRecorder into a temporary folder, disposes it, and only then
 * reads back the JSON lines of its two channels, analytics and social. The order matters, since it
 * is disposal that promises that everything is on disk.
 */
using System.Text.Json;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class FileEventRecorderTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvane-events");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void Every_event_reaches_its_file_in_order_by_the_time_the_recorder_is_disposed_and_one_that_cannot_be_written_is_told()
    {
        var log = new LineLog();
        using (var events = new FileEventRecorder(_folder.FullName, TimeProvider.System, log))
        {
            for (var i = 0; i < 200; i++)
            {
                events.LogEvent($"kill_{i}", ("stage", i));
            }

            events.LogAppEvent("purchase", 4.99f);
            // System.Text.Json refuses to serialize a Type, so this event must end as the one
            // warning and leave no line among the analytics names, which are compared as a whole
            // list.
            events.LogEvent("odd", ("kind", typeof(int)));
        }

        var analytics = Lines("analytics").Select(line => line.GetProperty("name").GetString()).ToList();
        Assert.Equal(Enumerable.Range(0, 200).Select(i => $"kill_{i}"), analytics);
        Assert.Equal(199, Lines("analytics")[^1].GetProperty("parameters").GetProperty("stage").GetInt32());
        Assert.Equal(4.99f, Assert.Single(Lines("social")).GetProperty("value").GetSingle());
        Assert.StartsWith("The event odd could not be recorded", Assert.Single(log.Warnings));
    }

    private List<JsonElement> Lines(string channel) =>
        [.. File.ReadLines(Path.Combine(_folder.FullName, "events", $"{channel}.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement)];
}
