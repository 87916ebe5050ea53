namespace Quorvane.Platform;

/// <summary>Fades an element together with everything in it.</summary>
public sealed class FadeGroup : Component, IWidget
{
    public float Alpha = 1;

    /// <summary>When false, the pointer passes through the whole group.</summary>
    public bool TakesPointer = true;
}
