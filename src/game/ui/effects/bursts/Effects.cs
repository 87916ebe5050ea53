namespace Quorvane;

/// <summary>The bursts of a fight, which come and go by the hundred: their copies are taken from the pool and go back to it.</summary>
public static class Effects
{
    /// <summary>Shows a copy of a self-removing effect at a world position, below a parent or at the top of the scene.</summary>
    public static void Play(this Template? effect, Vector2 position, Node? parent = null)
    {
        if (effect is not null)
        {
            DravoPool.Spawn(effect, parent).Position = position;
        }
    }
}
