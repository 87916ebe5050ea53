namespace Quorvane;

/// <summary>A stage on the map.</summary>
public sealed class MissionPoint : BaseController
{
    /// <summary>The stage's index.</summary>
    public int Id;
    public Button Button = null!;

    /// <summary>Where the map parks the player's ship.</summary>
    public Node ShipTranform = null!;

    /// <summary>What only an open stage shows.</summary>
    public Node GoValue = null!;
    public Image ImageMission = null!;
    public Renderer? ImageBoss;
    public Label TextNumber = null!;
    public NineStars NineStars = null!;

    public bool IsLock { get; private set; }

    /// <summary>The pictures that a locked stage shows grey.</summary>
    public IEnumerable<Picture> GreyWhileLocked =>
        new[] { ImageMission.Picture }.Concat((ImageBoss as Skeleton)?.Data?.Pictures ?? []).OfType<Picture>();

    public void SetInfo(StageInfo? info)
    {
        IsLock = info is not { IsOpen: true };
        TextNumber.Text = $"{Id + 1}";
        GoValue.Active = !IsLock;
        ImageMission.Material = PrefabController.GreyIf(IsLock);
        ImageBoss?.Material = ImageMission.Material;
        NineStars.SetInfo(info);
    }

    public void SetFocus(bool focus)
    {
        var picture = ImageMission.Node;
        picture.KillTweens();
        picture.LocalPosition = Vector2.Zero;
        if (focus)
        {
            picture.MoveLocalYTo(20, 0.5f).Yoyo();
        }
    }
}
