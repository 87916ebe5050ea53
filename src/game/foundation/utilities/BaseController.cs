namespace Quorvane;

/// <summary>The base of most game components, with the small jobs that many of them share.</summary>
public abstract class BaseController : Component
{
    /// <summary>The root of the running game.</summary>
    public static GameController GameController => GameController.Instance;

    /// <summary>The match controller; null outside the play scene.</summary>
    public static PlayController? PlayController =>
        Scenes.Current == ScreenManager.NameOf(ScreenManager.GAME_SCENE.PLAY) ? Scenes.Find<PlayController>() : null;

    /// <summary>The menu controller; null outside the menu scene.</summary>
    public static MainController? Menu => GameController.ScreenManager.OpenMenu;

    /// <summary>Makes a copy of the template at a resource path.</summary>
    public static T InstantiatePrefab<T>(string path, Node? parent = null)
        where T : Component => Assets.Template(path).Spawn<T>(parent);

    /// <summary>Makes an image that shows a picture at its own size.</summary>
    public static Image CreateImage(Picture picture, Element parent)
    {
        var image = Node.Create(picture.Name, parent).Add<Image>();
        image.Picture = picture;
        image.SetNativeSize();
        return image;
    }

    /// <summary>Counts a time up in a text, whatever the time scale.</summary>
    public static void TweenTime(int from, int to, Label text, float duration, float delay) =>
        Count(from, to, text, duration, delay, value => FormatUtil.FormatTime(value));

    /// <summary>Counts a number up in a text, whatever the time scale.</summary>
    public static void TweenNumber(int from, int to, Label text, float duration, string suffix, float delay) =>
        Count(from, to, text, duration, delay, value => $"{value}{suffix}");

    /// <summary>Plays an animation; a skeleton that has none of that name goes to rest.</summary>
    public static void SetAnim(Skeleton? skeleton, string name, bool loop)
    {
        if (skeleton?.Has(name) == true)
        {
            skeleton.Play(name, loop);
        }
        else
        {
            skeleton?.Stop();
        }
    }

    public static void SetSkeletonData(Skeleton skeleton, SkeletonData data) => skeleton.SetData(data);

    public static void SetSkeletionSkin(Skeleton skeleton, string skin) => skeleton.Skin = skin;

    private static void Count(int from, int to, Label text, float duration, float delay, Func<long, string> format) =>
        Tween.Value(text, 0, 1, duration, progress => text.Text = format((long)Math.Round(double.Lerp(from, to, progress))))
            .Eased(Ease.Linear).Delay(delay).Unscaled();
}
