/*
 * Gathers the captions whose keys and boxes the text checks go through. Take registers the traced
 * language, stages each shot that shows the interface in it, then reads the labels of the
 * templates. OnScreen and InTemplates both turn labels into captions through Read, and OnScreen
 * also sends labels without a key of their own through WithAlternatives. Take ends by dropping
 * captions without keys and repeats.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Quorvane.Dev;

/// <summary>Finds every box that a text of the table can stand in: in the shots, in the templates, and in place of its like.</summary>
public static class CaptionSurvey
{
    /// <summary>
    /// Keys among which the code chooses for one label: where one of a row is seen, all are tried. Keys that differ only in their
    /// last number need no row.
    /// </summary>
    private static readonly Regex[] Alternatives = [.. new[]
    {
        "normal|hard|hell",
        "level|trial_mode",
        @"box_name\d|mega_box_key",
        "upgrade_part|unlock_part|max_level",
        @"(ship|tiny|core)_(skill\d|s_skill|ss_skill)",
        "num_superbox|num_megabox",
        "choose_card|comeback_tomorrow",
        @"product_\w+",
        @"guide\d|tip_(powerup|damage|changeship)",
        "not_enought_(gold|gem|ticket)|mode_game_require",
        "unlock_order|(star|stage|reward|unlock)_require|require_drone|collect_star_openchest|not_enough_key|wait_online|no_video_avai"
            + "|purchase_success|energy_already_full|redeem_success|coupon_invalid|empty_text(_name)?"
            + "|pvp_(out_of_num|point_require|disconnect|login_success)",
    }.Select(row => new Regex($"^({row})$"))];

    public static List<Caption> Take(TextTable english)
    {
        var library = GameSetup.Library;
        // The language must be in the library before the first shot is staged, since OnScreen
        // starts its games in it.
        library.AddLanguage(Tracer.Language, Tracer.Table(english));
        var shots = Catalogue.Of<IShotSet>().Where(set => set.ShowsInterface).SelectMany(set => set.Shots);
        // Without buffering a worker takes one shot at a time, so a slow one does not hold up
        // others queued behind it. Keeping the order lets the same place survive DistinctBy in
        // each run.
        var staged = Partitioner.Create(shots, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().AsOrdered().SelectMany(shot => OnScreen(shot, english)).ToList();
        var keyed = staged.Concat(InTemplates(library)).Where(caption => caption.Keys.Length > 0);
        // The place is left out of the comparison: the same text in an equal box is kept once,
        // with the first place where it was seen.
        return [.. keyed.DistinctBy(caption => (caption.Traced, caption.Box))];
    }

    private static List<Caption> OnScreen(Shot shot, TextTable english)
    {
        // The list is filled before the game is disposed of; a lazy query would read the labels
        // too late.
        using var game = shot.Stage(new GameSetup { Language = Tracer.Language });
        return
        [
            .. from label in Scenes.Objects.SelectMany(node => node.AllInChildren<Label>())
               let caption = Read(label)
               from tried in label.Key is null ? WithAlternatives(caption, english) : [caption]
               select tried,
        ];
    }

    private static List<Caption> InTemplates(AssetLibrary library)
    {
        using var host = new HeadlessHost(new EngineSetup(library, new ServiceSet()));
        Texts.Language = Tracer.Language;
        return
        [
            .. from name in library.Names("templates", ".yaml").Where(library.IsComplete)
               from label in library.Template(name).Inspect().AllInChildren<Label>()
               select Read(label),
        ];
    }

    private static Caption Read(Label label) =>
        new(label.Text, TextBox.Of(label), string.Join('/', label.Node.ToString().Split('/').TakeLast(4)));

    /// <summary>
    /// Swaps one key at a time and keeps the caption itself through other == key. A key in a row
    /// tries that row alone: "level" gives "level" and "trial_mode". Outside the rows, "name1"
    /// would try each English key made of "name" and a number, while "name" would try only itself.
    /// </summary>
    private static IEnumerable<Caption> WithAlternatives(Caption caption, TextTable english) =>
        from key in caption.Keys
        let row = Array.Find(Alternatives, row => row.IsMatch(key))
        from other in english.Entries.Keys
        where other == key || (row?.IsMatch(other) ?? (Stem(key) != key && Stem(other) != other && Stem(key) == Stem(other)))
        select caption with { Traced = Tracer.Swap(caption.Traced, key, other) };

    private static string Stem(string key) => key.TrimEnd("0123456789".ToCharArray());
}
