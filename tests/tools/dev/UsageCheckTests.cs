/*
 * Runs the usage check on a small made-up library and expects just the files that can't be reached
 * from a scene.
 */
namespace Quorvane.Tests;

public sealed class UsageCheckTests
{
    private const string Svg = """<svg width="1" height="1"/>""";

    [Fact]
    public void Only_what_no_scene_leads_to_is_unused()
    {
        // Main leads to ship, and ship to base and wings. The stray template uses the stray
        // picture, yet both are reported: a use counts only if a scene leads to the user.
        using var host = new Sandbox(
            ("scenes/Main.yaml", "children: { ship: { use: ship } }"),
            ("templates/ship.yaml", "extends: base\nSkeleton: { Data: wings }"),
            ("templates/base.yaml", "abstract: true"),
            ("skeletons/wings.yaml", "slots: { wing: { picture: dot } }"),
            ("templates/stray.yaml", "Sprite: { Picture: stray }"),
            ("art/stray.svg", Svg));

        var errors = CheckCommand.Run(host.Library, new UsageCheck());

        Assert.Equal(["art/stray.svg", "templates/stray.yaml"], errors.Select(error => error.At.File));
    }
}
