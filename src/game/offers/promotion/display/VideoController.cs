namespace TavrelSDK.CrossPromotion;

/// <summary>One promotion. Its first child, the content, stays hidden until the video has a frame to show.</summary>
public sealed class VideoController : Component
{
    private const float FixedWidth = 880;
    private const float FrameWidth = 12;

    /// <summary>The least height at which the close button fits into the frame.</summary>
    private const float LeastHeight = 160;

    /// <summary>What the game's name above the video and the button below it need of the screen's height.</summary>
    private const float TrimHeight = 520;

    public Image rawImage = null!;
    public Label? gameName;
    public PromoType promoType;

    private VideoPlayer? _videoPlayer;
    private Element _childPromo = null!;

    /// <summary>The game on show; without one, any that is cached is picked.</summary>
    public CrossGameItem? promoInfo { get; set; }

    public void ChoseVideo()
    {
        if (promoInfo is null or { PackageName: "" })
        {
            promoInfo = GetRandomPromo();
        }

        if (promoInfo is not null && promoType == PromoType.Fixed)
        {
            CacheController.UpdateNumberShow(promoInfo);
        }

        PrepareVideo();
    }

    /// <summary>Any game that has a video of this kind in the cache.</summary>
    public CrossGameItem? GetRandomPromo()
    {
        var cached = CacheController.GetCachePromoInfos().FindAll(item => CacheController.IsFileExisted(item.CacheOf(promoType)));
        return cached.Count > 0 ? Chance.Pick(cached) : null;
    }

    public void PrepareVideo()
    {
        if (promoInfo is not null)
        {
            _videoPlayer?.Prepare(CacheController.VideoPath(promoType, promoInfo));
        }
    }

    public void StopVideo() => _videoPlayer?.Stop();

    /// <summary>Switches the backdrop, if there is one. Unseen, it takes no taps.</summary>
    public void EnableBackground(bool enable)
    {
        Node.Get<Image>()?.Enabled = enable;
        Node.Get<Button>()?.Enabled = enable;
    }

    protected override void OnStart()
    {
        _childPromo = (Element)Node.Children[0];
        rawImage.Color = Color.White;
        HideContent();
        _videoPlayer = Node.Require<VideoPlayer>();
        _videoPlayer.Prepared += PrepareComplete;
        _videoPlayer.Failed += PrepareFailed;
        ChoseVideo();
    }

    protected override void OnEnable()
    {
        if (promoType == PromoType.Float)
        {
            ChoseVideo();
        }
        else
        {
            PrepareVideo();
        }
    }

    private void PrepareComplete(Bitmap picture)
    {
        EnableBackground(true);
        gameName?.Text = promoInfo!.Name;
        rawImage.Picture = picture;
        _videoPlayer!.Play();
        _childPromo.Active = true;
        Open(promoType == PromoType.Fixed ? FitFixed(picture.Size) : 1);
    }

    /// <summary>Gives the frame the video's shape, and returns the scale at which it fits the screen.</summary>
    private float FitFixed(Vector2 video)
    {
        Node.SetScale(1);
        _childPromo.Size = new Vector2(FixedWidth, Math.Max(FixedWidth * video.Y / video.X, LeastHeight));
        rawImage.Element.Size = _childPromo.Size - new Vector2(FrameWidth);
        return Math.Min(1, Element.Height / (_childPromo.Height + TrimHeight));
    }

    private void Open(float scale)
    {
        _childPromo.KillTweens();
        _childPromo.SetScale(0.7f * scale);
        _childPromo.ScaleTo(scale, 0.2f).Eased(Ease.OutBack).Unscaled();
    }

    /// <summary>The cached file has gone bad; without it, the next start downloads it again.</summary>
    private void PrepareFailed()
    {
        CacheController.DeleteFile(CacheController.VideoPath(promoType, promoInfo!));
        promoInfo = null;
        HideContent();
        Node.Active = false;
        if (promoType == PromoType.Fixed)
        {
            Node.Destroy();
        }
    }

    private void HideContent()
    {
        EnableBackground(false);
        _childPromo.Active = false;
    }
}
