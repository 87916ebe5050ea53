namespace Quorvane;

/// <summary>Steers the ship after the finger, and knows how far it may go and where the play area ends.</summary>
public sealed class PlayerMoving : BaseController
{
    public const string Fly = "fly";

    private const float Smooth = 0.5f;
    private const float BankThreshold = 0.05f;
    private const float BankSeconds = 0.35f;
    private const int KeepDistanceMode = 1;

    /// <summary>Where the ship may go.</summary>
    public Borders Borders = new();

    /// <summary>The play area: what lies outside it takes no part in the fight.</summary>
    public Borders RealBorders = new();
    public Skeleton? Skeleton;

    private Vector2 _offset;
    private float _timeAnim = BankSeconds;

    /// <summary>Whether a held finger steers.</summary>
    public bool IsMove { get; set; } = true;

    /// <summary>A second finger counts as being busy with the interface.</summary>
    public static bool IsPointerOverInterface() => Pointer.IsOverInterface || Pointer.TouchCount > 1;

    /// <summary>Remembers how far the ship is from the finger.</summary>
    public void CaculOffset() => _offset = Node.Position - Pointer.WorldPosition;

    /// <summary>The nearest point that the ship can reach.</summary>
    public Vector2 Clamp(Vector2 point) => Vector2.Clamp(point, Borders.Rect.Min, Borders.Rect.Max);

    public void SetAnim(string name)
    {
        if (Skeleton is null || Skeleton.Animation == name)
        {
            return;
        }

        _timeAnim = BankSeconds;
        SetAnim(Skeleton, name, loop: name == Fly);
    }

    // A ship swapped in during a fight must not leave the field without a play area until its first frame.
    protected override void OnCreate() => MeasureBorders();

    protected override void OnStart()
    {
        MeasureBorders();
        CaculOffset();
    }

    protected override void OnUpdate()
    {
        switch (PlayController?.GameStatus)
        {
            case PlayController.Game_Status.GAMEOVER:
                Clock.Scale = 1;
                break;
            case PlayController.Game_Status.PAUSE:
                Clock.Scale = 0;
                break;
            case not null when Pointer.IsDown && IsMove && Pointer.TouchCount <= 1:
                Steer();
                break;
        }
    }

    private void MeasureBorders()
    {
        var view = Camera.Main?.ViewSize ?? Vector2.Zero;
        Borders.Fit(view);
        RealBorders.Fit(view);
    }

    private void Steer()
    {
        var destination = Clamp(Pointer.WorldPosition + (Preference.Data.ModeControl == KeepDistanceMode ? _offset : Vector2.UnitY));
        var sideways = destination.X - Node.Position.X;
        if (Math.Abs(sideways) > BankThreshold)
        {
            SetAnim(sideways > 0 ? "right" : "left");
        }
        else if ((_timeAnim -= Clock.Delta) <= 0)
        {
            SetAnim(Fly);
        }

        Node.Position = Vector2.Lerp(Node.Position, destination, Smooth);
    }
}
