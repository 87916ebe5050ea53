using System.Text.Json;

namespace Quorvane;

/// <summary>How a part travels through a room: as JSON with a question mark for every double quote.</summary>
public static class PartText
{
    public static string Write(Part part) => JsonSerializer.Serialize(ProfileFormat.FieldsOf(part)).Replace('"', '?');

    /// <summary>Null unless the text is a part of that kind which the game really has.</summary>
    public static Part? Read(string text, PartType kind, int count) =>
        ApiJson.TryRead(text.Replace('?', '"'), out Part? part)
        && part is { Id: >= 0, Level: >= 0, Rank: >= 0 and <= Part.MaxRank }
        && part.Kind == kind && part.Id < count && part.Level <= part.MaxLevel
            ? part
            : null;
}
