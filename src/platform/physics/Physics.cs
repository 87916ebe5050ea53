namespace Quorvane.Platform;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector2 Point, float Distance);

/// <summary>Questions about the current engine's colliders.</summary>
public static class Physics
{
    /// <summary>The colliders of a layer. Some may have been switched off since the last frame.</summary>
    public static IReadOnlyList<Collider> InLayer(string layer) => Engine.Current.Contacts.Layer(layer).Members;

    /// <summary>The nearest collider of a layer along a unit direction.</summary>
    public static RayHit? Raycast(Vector2 origin, Vector2 direction, float length, string layer)
    {
        RayHit? nearest = null;
        foreach (var collider in Engine.Current.Contacts.Layer(layer).Members)
        {
            nearest = Cast(collider, origin, direction, nearest?.Distance ?? length) ?? nearest;
        }

        return nearest;
    }

    /// <summary>Fills <paramref name="hits"/> with every collider of a layer along a unit direction, nearest first.</summary>
    public static void RaycastAll(Vector2 origin, Vector2 direction, float length, string layer, List<RayHit> hits)
    {
        hits.Clear();
        foreach (var collider in Engine.Current.Contacts.Layer(layer).Members)
        {
            if (Cast(collider, origin, direction, length) is { } hit)
            {
                hits.Add(hit);
            }
        }

        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static RayHit? Cast(Collider collider, Vector2 origin, Vector2 direction, float length) =>
        collider.IsRunning && collider.Shape.Cast(origin, direction) is { } distance && distance < length
            ? new RayHit(collider, origin + direction * distance, distance)
            : null;
}
