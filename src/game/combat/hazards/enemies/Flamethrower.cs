namespace Quorvane;

/// <summary>A flame that follows each shot of a part's first weapon: the part blinks for a second, then it burns for three.</summary>
public sealed class Flamethrower : Component
{
    private const float WarningSeconds = 1;
    private const float FlameSeconds = 3;

    public MainPart MainPart = null!;

    private readonly Burn _burn = new();
    private readonly Action _light;
    private readonly Action _putOut;

    public Flamethrower() => (_light, _putOut) = (() => Node.Active = true, () => Node.Active = false);

    protected override void OnCreate()
    {
        MainPart.Node.GetInChildren<CharacterShooting>()?.ShootCallBack = Appear;
        Node.Active = false;
    }

    protected override void OnUpdate() => _burn.Cool();

    protected override void OnTriggerStay(Collider other) => _burn.Touch(other, MainPart.GetDamage());

    private void Appear()
    {
        if (MainPart.AliveBody?.Get<Sprite>() is { } body)
        {
            body.Color = Color.White;
            body.FadeTo(0.2f, 0.15f).Yoyo(6).Recycled();
        }

        Tween.After(this, WarningSeconds, _light).Wait(FlameSeconds).Call(_putOut).Recycled();
    }
}
