using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Platform;

/// <summary>What objects and components share: they can be destroyed, and tweens can belong to them.</summary>
public abstract class Entity
{
    /// <summary>False from the end of the frame in which it was destroyed. Its fields stay readable.</summary>
    public bool IsAlive { get; internal set; } = true;

    public abstract Engine Engine { get; }

    internal int TweenCount { get; set; }

    /// <summary>Stops, where they are, the tweens and sequences whose target is this very object or component.</summary>
    public void KillTweens()
    {
        if (TweenCount > 0)
        {
            Engine.Tweens.KillAll(this);
        }
    }
}

public static class EntityExtensions
{
    /// <summary>True for a link that is set and whose target has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsAlive: true };
}
