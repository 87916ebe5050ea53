/*
 * Answers the game's HTTP calls. The POST handlers are plain functions from a field look-up to a
 * result, and WithForm wraps each one: it reads the form, runs the handler and sends the result. A
 * handler rejects bad input by throwing a FormatException, whose message goes to the client with
 * status 400.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Quorvane.Server;

/// <summary>The HTTP API: profile upload, rankings, gift codes and the PvP season. Forms name their fields data[...].</summary>
internal sealed class GameApi(ProfileStore profiles, GiftCodes giftCodes, TimeProvider clock)
{
    private const int MaxRows = 100;

    public void Map(IEndpointRouteBuilder routes)
    {
        routes.MapPost(PathOf("updateInfo"), WithForm(UpdateInfo));
        routes.MapPost(PathOf("getRankTable"), WithForm(GetRankTable));
        routes.MapPost(PathOf("coupon"), WithForm(Coupon));
        routes.MapGet(PathOf("pvpSeasonInfo"), context => Success(Season.At(clock.GetUtcNow())).ExecuteAsync(context));
    }

    private static string PathOf(string word) => $"/quorvane-server/{word}.php";

    /// <summary>
    /// The web JSON defaults write names in camel case, so a record's ItemType is sent as itemType.
    /// </summary>
    private static IResult Success(object? data) => Results.Json(new { success = true, data });

    private static IResult Failure(string message, int status) => Results.Json(new { success = false, message }, statusCode: status);

    private static RequestDelegate WithForm(Func<Func<string, string?>, IResult> handle) => async context =>
    {
        IResult result;
        try
        {
            var form = await ReadFormAsync(context.Request);
            // A handler asks for "limit" and gets the first value of data[limit], or null when the
            // form has none.
            result = handle(name => form[$"data[{name}]"].FirstOrDefault());
        }
        catch (FormatException error)
        {
            result = Failure(error.Message, StatusCodes.Status400BadRequest);
        }

        // This stays outside the try block, so that an error while sending does not lead to a
        // second response.
        await result.ExecuteAsync(context);
    };

    private static async Task<IFormCollection> ReadFormAsync(HttpRequest request)
    {
        try
        {
            // A wrong content type, a broken form and an oversized body throw different
            // exceptions; all become one FormatException. Cancellation by a departed client passes
            // through.
            return await request.ReadFormAsync(request.HttpContext.RequestAborted);
        }
        catch (Exception error) when (error is InvalidDataException or InvalidOperationException or IOException)
        {
            throw new FormatException("The body is not a form of an acceptable size.", error);
        }
    }

    private IResult UpdateInfo(Func<string, string?> field)
    {
        // The constructor checks every field it reads and throws before anything is saved.
        profiles.Save(new PublicProfile(field));
        return Success(null);
    }

    private IResult GetRankTable(Func<string, string?> field)
    {
        // A missing limit is null, which fails to parse and is refused like a malformed one.
        if (!int.TryParse(field("limit"), out var limit) || limit < 1)
        {
            throw new FormatException("limit must be a positive number.");
        }

        limit = Math.Min(limit, MaxRows);
        // The first match wins: pvp "true" ignores the country, and an empty country falls through
        // to the world ranking.
        var rows = (field("pvp"), field("country")) switch
        {
            ("true", _) => profiles.Pvp(limit),
            (_, { Length: > 0 } country) => profiles.National(limit, country),
            _ => profiles.World(limit),
        };
        // Each row is already JSON text, so the rows are joined as they are; serialising them
        // would turn each into a quoted string. No rows give "data":[].
        return Results.Text($$"""{"success":true,"data":[{{string.Join(',', rows)}}]}""", "application/json");
    }

    /// <summary>
    /// An unknown code is a normal answer with success false and status 200, while a missing field
    /// is a bad request.
    /// </summary>
    private IResult Coupon(Func<string, string?> field) =>
        giftCodes.Find(field("GiftCode") ?? throw new FormatException("GiftCode is missing.")) is { } gift
            ? Success(gift)
            : Failure("No such code.", StatusCodes.Status200OK);
}
