namespace Quorvane;

/// <summary>Routines that download a picture into an image and show it. When no picture arrives, the image stays as it was.</summary>
public static class WebPictures
{
    private const int NotFound = 404;

    public static Routine LoadFlag(Image image, string? country) => Load(
        image,
        APIHelper.IsCountryCode(country) ? APIHelper.FlagAPI.Replace("{0}", country!.ToLowerInvariant()) : null,
        new("flag pictures", APIHelper.FlagAPI));

    /// <summary>The log names the pictures' service by its base address, which holds no player's id.</summary>
    public static Routine LoadAvatar(Image image, string? socialId) => Load(
        image,
        string.IsNullOrEmpty(socialId) ? null : SocialNetworkHelper.GetAvatarUrl(socialId),
        new("avatar pictures", Engine.Current.Service<ServiceAddresses>().GraphUrl));

    private static Routine Load(Image image, string? url, OutsideService from)
    {
        if (url is null)
        {
            yield break;
        }

        yield return Wait.Frame;
        var request = Engine.Current.Service<IWeb>().GetAsync(url);
        yield return Wait.For(request);

        // Not found is how a service answers for a country or a player without a picture: no fault of its own.
        if (request.Result.Status == NotFound || !from.Accepts(request.Result))
        {
            yield break;
        }

        var decoder = Engine.Current.Service<IImageDecoder>();
        var decoding = Task.Run(() => decoder.Decode(url, request.Result.Body));
        yield return Wait.For(decoding);
        if (decoding.Result is { } picture)
        {
            image.Picture = picture;
            image.Node.Active = true;
        }
        else
        {
            from.Unreadable("The reply is no picture.");
        }
    }
}
