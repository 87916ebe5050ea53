using System.Text.Json;

namespace Quorvane;

/// <summary>How the parts of public profiles travel, and how a ranking's rows are read.</summary>
internal static class ProfileFormat
{
    private const int MaxRows = 100;

    /// <summary>Puts a record's part lists into the texts in which they travel.</summary>
    public static void WriteParts(UserInfoEntity.Param record)
    {
        record.Parts_Ship = ToJson(record.ShipParts);
        record.Parts_Tiny = ToJson(record.TinyParts);
        record.Parts_Power_Core = ToJson(record.PowerCoreParts);
    }

    /// <summary>Reads the rows' part texts up to the first bad one, and makes every row safe for the screens to index.</summary>
    public static UserInfoEntity ToTable(IEnumerable<UserInfoEntity.Param?> rows)
    {
        var table = new UserInfoEntity { Params = [.. rows.OfType<UserInfoEntity.Param>().Take(MaxRows)] };
        var isReadable = true;
        foreach (var row in table.Params)
        {
            isReadable = isReadable
                && ReadParts(row.Parts_Ship, ref row.ShipParts)
                && ReadParts(row.Parts_Tiny, ref row.TinyParts)
                && ReadParts(row.Parts_Power_Core, ref row.PowerCoreParts);
            Repair(ref row.ShipParts, ref row.Current_Ship, PartType.MAIN, MyConst.MAX_SHIP);
            Repair(ref row.TinyParts, ref row.Current_Tiny, PartType.SUB, MyConst.MAX_SUB);
            Repair(ref row.PowerCoreParts, ref row.Current_Core, PartType.COREPOWER, MyConst.MAX_CORE);
            row.Level = Math.Clamp(row.Level, 0, MyConst.MAX_STAGE - 1);
            row.Vip_Tier = Math.Clamp(row.Vip_Tier, 0, MyConst.MAX_VIP_RANK);
        }

        return table;
    }

    /// <summary>The members with which a part travels, in their order.</summary>
    public static object FieldsOf(Part part) =>
        new { part.Type, part.Id, part.Level, part.Rank, part.IsUnlock, part.Piece, part.MaxLevel, part.NameSkin };

    private static string ToJson(Part[] parts) => JsonSerializer.Serialize(parts.Select(FieldsOf));

    private static bool ReadParts(string? text, ref Part[] parts)
    {
        if (text is null)
        {
            return true;
        }

        var isRead = ApiJson.TryRead(text, out Part[]? read);
        parts = read ?? parts;
        return isRead;
    }

    /// <summary>A list that was not sent becomes that of a new player.</summary>
    private static void Repair(ref Part[] parts, ref int chosen, PartType kind, int count)
    {
        parts = parts is { Length: > 0 } ? [.. parts.Take(count)] : Profile.StartingParts(kind, count);
        SaveRepair.RepairParts(ref parts, ref chosen, kind, count);
    }
}
