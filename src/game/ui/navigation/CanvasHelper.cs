namespace Quorvane;

/// <summary>Keeps the interface inside the part of the screen that nothing covers.</summary>
public sealed class CanvasHelper : Component
{
    public Element? SafeAreaTransform;

    protected override void OnStart() =>
        SafeAreaTransform?.Anchors = Rect.Between(Screen.SafeArea.Min / Screen.Pixels, Screen.SafeArea.Max / Screen.Pixels);
}
