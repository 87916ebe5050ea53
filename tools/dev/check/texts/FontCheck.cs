using Quorvane.Desktop;

namespace Quorvane.Dev;

/// <summary>The game's own fonts have every character of its texts, so that none depends on what a player has installed.</summary>
public sealed class FontCheck : IContentCheck
{
    public IEnumerable<AssetError> Problems(AssetLibrary library)
    {
        var typesetter = new Typesetter(Path.Combine(library.Folder, "fonts"));
        return TextData.LANGUAGE.SelectMany(language => LoadCheck.ErrorsOf(() =>
        [
            .. from entry in library.TextEntries(language)
               from character in typesetter.Missing(entry.Text)
               select new AssetError(entry.At, $"no font has '{character}' (U+{character.Value:X4}); run tools/fonts/make-fonts.py"),
        ]));
    }
}
