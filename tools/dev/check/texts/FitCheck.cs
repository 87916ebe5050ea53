using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>Every text fits each box that it can stand in, in every language, as the real typesetter sets it.</summary>
public sealed class FitCheck : IContentCheck
{
    public IEnumerable<AssetError> Problems(AssetLibrary library)
    {
        var tables = TextTable.All(library);
        var captions = CaptionSurvey.Take(tables[0]);
        return [.. Unseen(captions, tables[0]), .. tables.AsParallel().SelectMany(table => Overflows(captions, table))];
    }

    /// <summary>A text that stands in no box is either unused or has escaped the check.</summary>
    public static IEnumerable<AssetError> Unseen(IEnumerable<Caption> captions, TextTable table) =>
        table.Entries.Keys.Except(captions.SelectMany(caption => caption.Keys)).Select(key => new AssetError(
            table.Entries[key].At,
            $"no template or shot shows '{key}': remove it, stage it, or name it among the alternatives of {nameof(CaptionSurvey)}"));

    /// <summary>One error for each text that overflows a box. Of a caption made of several, the longest takes the blame.</summary>
    public static List<AssetError> Overflows(IEnumerable<Caption> captions, TextTable table)
    {
        var library = GameSetup.Library;
        var services = new ServiceSet().Add<ITypesetter>(new Typesetter(Path.Combine(library.Folder, "fonts")));
        using var host = new HeadlessHost(new EngineSetup(library, services));
        Texts.Language = table.Language;
        var spare = library.Template("kit/label").Inspect().Require<Label>();
        var overflows =
            from caption in captions
            where caption.Keys.All(table.Entries.ContainsKey)
            let text = Tracer.Translate(caption.Traced, table)
            where !caption.Box.Takes(text, spare)
            let at = caption.Keys.Select(key => table.Entries[key]).MaxBy(entry => entry.Text.Length).At
            select new AssetError(at, $"\"{text.ReplaceLineEndings(@"\n")}\" does not fit {caption.Place} ({caption.Box})");
        return [.. overflows.DistinctBy(error => error.At)];
    }
}
