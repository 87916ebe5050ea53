/*
 * Checks how YAML templates are combined and spawned, how the check command reports mistakes, and
 * how texts follow the language. The sandbox takes files as pairs of path and content, so each
 * test brings its own small library. Expected errors are written as line and message, and the test
 * puts the file path in front.
 */
namespace Quorvane.Tests;

public sealed class TemplateTests
{
    [Fact]
    public void Templates_extend_embed_repeat_and_link_and_each_copy_has_its_own_records()
    {
        using var host = new Sandbox(
            ("templates/row.yaml", "params: { hp: 1 }\nProbe: { Stats: { Hp: $hp }, Friend: .. }"),
            ("templates/base.yaml", "Probe: { Stats: { Hp: 5, Speed: 2 } }\nchildren: { gone: {}, Needed: { Button: {} } }"),
            ("templates/list.yaml", """
                extends: base
                NeedyProbe: { Stats: { Hp: 9 } }
                children:
                  gone: ~
                  Rows: { repeat: 3, use: row, with: { hp: $n }, position: [1, 0], step: [0, 2] }
                """));
        // NeedyProbe keeps Speed 2 from the base's Probe entry and replaces its Hp 5 with 9. The
        // null value removes the child "gone". Needed and Rows have no entry of their own and are
        // filled from the children with those names.
        var list = host.Library.Template("list").Spawn<NeedyProbe>();

        Assert.Equal((9, 2f, "Needed"), (list.Stats.Hp, list.Stats.Speed, list.Needed.Node.Name));
        Assert.Equal(["Needed", "Rows1", "Rows2", "Rows3"], list.Node.Children.Select(child => child.Name));
        // $n counts from 1 and overrides the row's default hp, while the step is added from the
        // second copy on: heights 0, 2, 4.
        Assert.Equal([(1, 0f), (2, 2f), (3, 4f)], list.Rows.Select(row => (row.Stats.Hp, row.Node.Position.Y)));
        Assert.All(list.Rows, row => Assert.Same(list.Node, row.Friend));
        Assert.NotSame(list.Stats, host.Library.Template("list").Spawn<Probe>().Stats);
    }

    /// <summary>
    /// Errors come in line order and one does not hide the next: a bad number and a missing value
    /// on the same line are both reported, and so is the same mistake on two lines.
    /// </summary>
    [Theory]
    [InlineData("tag: a\nextends: broken", "2: template 'broken' extends or embeds itself")]
    [InlineData("children:\n  a: { use: nowhere }", "2: there is no template 'nowhere'")]
    [InlineData(
        "Prob:\nProbe:\n  Fiend: x\n  Friend: nobody",
        "1: there is no component 'Prob'",
        "3: Probe has no field 'Fiend'",
        "4: there is no object 'nobody' to link to")]
    [InlineData(
        "NeedyProbe: { Stats: { Hp: many } }",
        "1: expected a whole number, not 'many'",
        "1: NeedyProbe needs a value for 'Needed'")]
    [InlineData(
        "Probe: { Stats: { Hp: many } }\nchildren: { twin: { Probe: { Stats: { Hp: many } } } }",
        "1: expected a whole number, not 'many'",
        "2: expected a whole number, not 'many'")]
    [InlineData(
        "Sprite: { Picture: nothing }\nLabel: { Key: unsaid }\nlayer: Sky",
        "1: there is no picture 'nothing'",
        "2: there is no text 'unsaid'",
        "3: there is no layer 'Sky'")]
    [InlineData(
        "tag: a\nSkeleton: { Data: bare, Skin: fur, Idle: dance }",
        "2: the skeleton has no skin 'fur'",
        "2: the skeleton has no animation 'dance'")]
    [InlineData("tag: a\ntag: b", "2: Duplicate key tag")]
    public void The_check_reports_every_error_with_its_line(string template, params string[] expected)
    {
        using var host = new Sandbox(("templates/broken.yaml", template), ("skeletons/bare.yaml", "bones: {}"));
        var errors = CheckCommand.Run(host.Library, new LoadCheck());
        Assert.Equal(expected.Select(error => $"assets/templates/broken.yaml:{error}"), errors.Select(error => error.ToString()));
    }

    [Fact]
    public void Texts_follow_the_language_and_say_when_a_key_is_missing()
    {
        using var host = new Sandbox(("texts/English/a.yaml", "hi: quit\nbye: Bye"), ("texts/Turkish/a.yaml", "hi: iyi ılık"));
        var label = host.Spawn("Label: { Key: hi }").Require<Label>();
        Assert.Equal("QUIT", Texts.Upper(label.Text));

        Texts.Language = "Turkish";
        // The label follows the language without being spawned again. Turkish capitals keep the
        // dot of i, and a key missing there is shown as an error although English has it.
        Assert.Equal(["İYİ ILIK", "[ERROR KEY bye]", "[EMPTY]"], [Texts.Upper(label.Text), Texts.Get("bye"), Texts.Get("")]);
    }
}
