/*
 * Each sweep ends by calling OnStart again, which rereads the width and puts the shine back at the
 * right.
 */
namespace Quorvane;

/// <summary>Sweeps a shine across an image every few seconds.</summary>
public sealed class FlashEfffect : Component
{
    public Image Image = null!;
    public Node Flash = null!;
    public float time = 1.5f;
    public float timeDelay = 1.5f;

    protected override void OnStart()
    {
        var width = Image.Element.Width;
        // For a width of 200 the shine travels from 220 to -200.
        Flash.LocalPosition = new Vector2(width + 20, 0);
        Flash.MoveLocalXTo(-width, time).Eased(Ease.Linear).Delay(timeDelay).OnComplete(OnStart);
    }
}
