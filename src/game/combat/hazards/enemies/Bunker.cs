namespace Quorvane;

/// <summary>An enemy that dives and surfaces in turn. Dived, it can be neither hit nor rammed, and holds its fire.</summary>
public sealed class Bunker : Enemy
{
    private const float FadeSeconds = 0.3f;
    private const float DivedAlpha = 0.3f;

    /// <summary>Seconds surfaced.</summary>
    public float TimeAppear = 3;

    /// <summary>Seconds dived.</summary>
    public float TimeHide = 3;

    /// <summary>The flash that announces it.</summary>
    public Sprite FloatingSprite = null!;
    public Sprite BodySprite = null!;

    private float _time;

    public bool IsAppear { get; private set; }

    public override void Reset()
    {
        base.Reset();
        Hide();
    }

    public void Hide()
    {
        IsAppear = false;
        FloatingSprite.FadeTo(0, FadeSeconds).OnComplete(() => SetExposed(false));
        BodySprite.FadeTo(DivedAlpha, FadeSeconds);
    }

    public void Appear()
    {
        IsAppear = true;
        Tween.Sequence(this)
            .Then(FloatingSprite.FadeTo(1, 0.07f).Yoyo(9))
            .Then(BodySprite.FadeTo(1, FadeSeconds))
            .Call(() => SetExposed(true));
    }

    protected override void OnUpdate()
    {
        // A stun that wears off while it is down would otherwise let it fire from below.
        IsShoot &= HitCollider is not { Enabled: false };
        _time += Clock.Delta;
        if (_time < (IsAppear ? TimeAppear : TimeHide))
        {
            return;
        }

        _time = 0;
        if (IsAppear)
        {
            Hide();
        }
        else
        {
            Appear();
        }
    }

    private void SetExposed(bool isExposed)
    {
        HitCollider?.Enabled = isExposed;
        IsShoot = isExposed;
    }
}
