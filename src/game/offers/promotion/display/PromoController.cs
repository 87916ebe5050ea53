/*
 * Scales the promotion canvas to the screen and decides when its children appear. A request to
 * show starts a routine that waits frame by frame while a download is under way and then asks
 * CrossPromoFlag whether shows are allowed. A fixed show builds a new child from the cache's
 * current entry, while a floating one only activates children that are already there.
 */
using Microsoft.Extensions.Logging;
using TavrelSDK.Singleton;

namespace TavrelSDK.CrossPromotion;

/// <summary>The canvas whose children are the promotions. They lay out for 1080 × 1920, or the reverse on a landscape screen.</summary>
public sealed class PromoController : TRSDK_Singleton<PromoController>
{
    /// <summary>Keeps the canvas hidden.</summary>
    public bool userPremium;

    /// <summary>
    /// True only while a fixed request waits for the downloads.
    /// </summary>
    private bool _tryToShowFixed;

    private static CrossPromoFlag Flags => CrossPromoFlag.Current;

    /// <summary>Shows a game as soon as the downloads have ended; while one waits, further requests are ignored.</summary>
    public void ShowFixedPromo(CrossGameItem item)
    {
        if (IsRunning && !_tryToShowFixed)
        {
            Run(TryToShowFixedPromo(item));
        }
    }

    public void ShowFloatPromo()
    {
        if (IsRunning)
        {
            Run(TryToShowFloatPromo());
        }
    }

    public bool IsPromoTypeExisted(PromoType kind) => ChildrenOf(kind).Count > 0;

    public void ShowChildByType(PromoType kind, bool show) => ChildrenOf(kind).ForEach(child => child.Active = show);

    public void DestroyChildByType(PromoType kind) => ChildrenOf(kind).ForEach(child => child.Destroy());

    public void ShowAllChild(bool show) => Node.Children.ToList().ForEach(child => child.Active = show);

    public void DestroyAllChild() => Node.DestroyChildren();

    public void ShowChildAtIndex(int index, bool show) => ChildAt(index)?.Active = show;

    public void DestroyChildAtIndex(int index) => ChildAt(index)?.Destroy();

    protected override void OnCreate()
    {
        base.OnCreate();
        var reference = Screen.Pixels.X < Screen.Pixels.Y ? new Vector2(1080, 1920) : new Vector2(1920, 1080);
        // The smaller ratio lets the whole reference area fit. For a portrait Screen.Size of 1080
        // × 2400 the ratios are 1 and 1.25, so the scale is 1 and the element becomes 1080 × 2400,
        // gaining height instead of being cut.
        var scale = Math.Min(Screen.Size.X / reference.X, Screen.Size.Y / reference.Y);
        Node.SetScale(scale / Screen.PixelsPerUnit);
        Element.Size = Screen.Size / scale;
    }

    protected override void OnStart()
    {
        Node.Active = !userPremium && !Flags.NoInternet;
        if (Flags.ShowFloatPromo)
        {
            ShowFloatPromo();
        }
    }

    /// <summary>
    /// A routine cut off while waiting cannot clear the flag itself; left set, it would make
    /// ShowFixedPromo ignore every later request.
    /// </summary>
    protected override void OnDisable() => _tryToShowFixed = false;

    private Routine TryToShowFixedPromo(CrossGameItem item)
    {
        _tryToShowFixed = true;
        while (Flags.IsDownloading)
        {
            yield return Wait.Frame;
        }

        _tryToShowFixed = false;

        // The video may have arrived since the game was picked, so its entry is read again.
        var entry = CacheController.GetCachePromoInfos().Find(entry => entry.Name == item.Name);
        if (Flags.AllowsShow && entry is not null && CacheController.IsFileExisted(entry.VideoFixedCache))
        {
            DestroyChildByType(PromoType.Fixed);
            // The promotion comes hidden with its game already set, so its VideoController finds
            // that game on waking instead of picking a random one.
            FixedPromoCreator.Initiate(Node, entry).Active = true;
            TRSDK.CrossPromotion.NoteShown(entry);
        }
    }

    private Routine TryToShowFloatPromo()
    {
        while (Flags.IsDownloading)
        {
            yield return Wait.Frame;
        }

        if (Flags.AllowsShow)
        {
            // Activating a hidden child runs its VideoController's OnEnable, which chooses and
            // prepares the video again.
            ShowChildByType(PromoType.Float, true);
        }
    }

    /// <summary>
    /// A child without a VideoController gives null, which equals no kind, so it is left out.
    /// </summary>
    private List<Node> ChildrenOf(PromoType kind) => [.. Node.Children.Where(child => child.Get<VideoController>()?.promoType == kind)];

    private Node? ChildAt(int index)
    {
        // A negative index gives null just as one past the end does, and the callers then do
        // nothing.
        var child = Node.Children.ElementAtOrDefault(index);
        if (child is null)
        {
            Engine.Log.LogDebug("Index of promo out of bound");
        }

        return child;
    }
}
