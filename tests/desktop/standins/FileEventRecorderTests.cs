using System.Text.Json;
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class FileEventRecorderTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvane-events");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void EveryEventReachesItsFileInOrderByTheTimeTheRecorderIsDisposed()
    {
        using (var events = new FileEventRecorder(_folder.FullName, TimeProvider.System))
        {
            for (var i = 0; i < 200; i++)
            {
                events.LogEvent($"kill_{i}", ("stage", i));
            }

            events.LogAppEvent("purchase", 4.99f);
        }

        var analytics = Lines("analytics").Select(line => line.GetProperty("name").GetString()).ToList();
        Assert.Equal(Enumerable.Range(0, 200).Select(i => $"kill_{i}"), analytics);
        Assert.Equal(199, Lines("analytics")[^1].GetProperty("parameters").GetProperty("stage").GetInt32());
        Assert.Equal(4.99f, Assert.Single(Lines("social")).GetProperty("value").GetSingle());
    }

    private List<JsonElement> Lines(string channel) =>
        [.. File.ReadLines(Path.Combine(_folder.FullName, "events", $"{channel}.jsonl"))
            .Select(line => JsonDocument.Parse(line).RootElement)];
}
