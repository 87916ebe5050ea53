namespace Quorvane;

/// <summary>Shows a row of pictures one after the other, over and over.</summary>
public sealed class SpriteSheetEff : Component
{
    public Sprite? SpriteRenderer;
    public Image? Image;
    public Picture[] Sprites = null!;

    /// <summary>Seconds for each picture.</summary>
    public float Speed = 0.1f;

    private int _currentSprite;
    private Ticker _time;

    protected override void OnUpdate()
    {
        if (_time.Tick(Speed))
        {
            _currentSprite = (_currentSprite + 1) % Sprites.Length;
            SpriteRenderer?.Picture = Sprites[_currentSprite];
            Image?.Picture = Sprites[_currentSprite];
        }
    }
}
