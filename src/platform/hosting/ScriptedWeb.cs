using System.Text;

namespace Quorvane.Platform;

/// <summary>The web of a headless game: unreachable, except for the addresses that have been given an answer.</summary>
public sealed class ScriptedWeb : IWeb
{
    private readonly Dictionary<string, WebReply> _answers = [];

    /// <summary>Every request so far; a GET has an empty form.</summary>
    public List<(string Url, Dictionary<string, string> Form)> Requests { get; } = [];

    /// <summary>Answers every later request whose address contains a text.</summary>
    public void Answer(string partOfUrl, string body, int status = 200) =>
        Answer(partOfUrl, new WebReply(status, Encoding.UTF8.GetBytes(body)));

    public void Answer(string partOfUrl, WebReply reply) => _answers[partOfUrl] = reply;

    public Task<WebReply> GetAsync(string url) => PostAsync(url, []);

    public Task<WebReply> PostAsync(string url, IEnumerable<KeyValuePair<string, string>> form)
    {
        Requests.Add((url, form.ToDictionary()));
        return Task.FromResult(_answers.FirstOrDefault(answer => url.Contains(answer.Key)).Value ?? WebReply.NetworkError("Offline"));
    }
}
