namespace Quorvane;

/// <summary>How something says that it is ready to be taken.</summary>
public static class Beckoning
{
    /// <summary>Puts an object at rest and, if asked, sets it pulsing until the next call.</summary>
    public static void Beckon(this Node node, bool pulse)
    {
        node.KillTweens();
        node.SetScale(1);
        if (pulse)
        {
            node.ScaleTo(1.2f, 0.3f).Yoyo();
        }
    }
}
