namespace Quorvane;

/// <summary>How the menus picture a part.</summary>
public static class PartLook
{
    /// <summary>The time that a ship takes to build itself, with a breath after it.</summary>
    public const float ConstructSeconds = 2.1f;

    /// <summary>The tint of a locked power core.</summary>
    public static readonly Color LockedCore = new(0.5f, 0.5f, 0.5f, 0.5f);

    private static readonly int[] StarsByRank = [3, 5, 6];

    private static PrefabController Pictures => GameController.PrefabController;

    /// <summary>Shows a part at a rank on whichever of the pictures suits its kind, hides the others, and returns the one shown.</summary>
    public static Renderer Show(Part part, int rank, Skeleton? ship, Skeleton? escort, Image? core)
    {
        var shown = part.Kind.Pick<Renderer?>(ship, escort, core)
            ?? throw new ArgumentException($"There is no picture for a part of kind {part.Kind}.", nameof(part));
        foreach (var picture in (ReadOnlySpan<Renderer?>)[ship, escort, core])
        {
            picture?.Node.Active = picture == shown;
        }

        if (part.Kind == PartType.MAIN)
        {
            ship?.SetData(Pictures.ShipsConstructAsset[part.Id]);
        }

        (shown as Skeleton)?.Skin = part.GetNameSkin(rank);
        (shown as Image)?.Picture = Pictures.GetPowerCoreSprite(rank, part.Id);
        return shown;
    }

    /// <summary>Has a ship build itself and then idle. Kill the returned tween before showing another ship.</summary>
    public static Tween Construct(Skeleton ship)
    {
        BaseController.SetAnim(ship, "construct", loop: false);
        return Tween.After(ship, ConstructSeconds, () => BaseController.SetAnim(ship, "idle", loop: true));
    }

    public static Picture PieceOf(Part part) =>
        part.Kind.Pick(Pictures.SpriteShipItem, Pictures.SpriteTinyShipItem, Pictures.PowerCore)[part.Id];

    /// <summary>Shows as many stars as a rank allows, with the earned ones lit.</summary>
    public static void ShowStars(Image[] stars, int rank, int earned)
    {
        foreach (var (index, star) in stars.Index())
        {
            star.Node.Active = index < StarsByRank[Math.Min(rank, Part.MaxRank)];
        }

        Gauges.Light(stars, earned);
    }
}
