namespace Quorvane;

/// <summary>A skill on an upgrade card, which is explained for as long as it is pressed.</summary>
public sealed class SkillIcon : Component, IPressHandler
{
    public Image Image = null!;

    public event Action? Pressed;

    public event Action? Released;

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();

    public void OnPointerUp(PointerEvent pointer) => Released?.Invoke();
}
