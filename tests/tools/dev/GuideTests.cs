/*
 * Checks that every yaml example in the authoring guide parses as a template without problems.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Tests;

public sealed class GuideTests
{
    [Fact]
    public void The_examples_of_the_authoring_guide_load()
    {
        var guide = File.ReadAllText(Path.Combine(GameSetup.Library.Folder, "..", "docs", "authoring.md"));
        // Singleline lets the dot cross line breaks, and the lazy match ends at the nearest
        // closing fence.
        var examples = Regex.Matches(guide, "```yaml(.*?)```", RegexOptions.Singleline).Select(match => match.Groups[1].Value).ToList();
        using var host = new HeadlessHost(new EngineSetup(GameSetup.Library, new ServiceSet()));

        // Assert.All passes on an empty list.
        Assert.NotEmpty(examples);
        Assert.All(examples, example => Assert.Empty(GameSetup.Library.ParseTemplate(example).Problems()));
    }
}
